namespace Wordhouse.Data;

public partial class DB
{
    /// <summary>
    /// Builds the two words that name each cooking material (a food and its colour or size), by material number.
    /// </summary>
    public void Dic_Cooking()
    {
        Cooking_word_0 = new Dictionary<int, int>();
        Cooking_word_1 = new Dictionary<int, int>();
        Row(0, 22, 13);    // bean, white
        Row(1, 22, 12);    // bean, brown
        Row(2, 22, 11);    // bean, red
        Row(3, 22, 16);    // bean, green
        Row(4, 17, 24);    // fish, small
        Row(5, 17, 999);   // fish
        Row(6, 18, 13);    // powder, white
        Row(7, 18, 11);    // powder, red
        Row(8, 18, 12);    // powder, brown
        Row(9, 14, 999);   // water
        Row(10, 59, 999);  // love
        Row(11, 52, 999);  // all (one of each)
        Row(999, 999, 999);

        void Row(int material, int first, int second)
        {
            Cooking_word_0.Add(material, first);
            Cooking_word_1.Add(material, second);
        }
    }
}
