namespace Wordhouse.Data;

public partial class DB
{
    /// <summary>Builds the eye and mouth part of each face pattern number.</summary>
    public void Dic_FacePattern()
    {
        FacePattern_eye = new Dictionary<int, int>();
        FacePattern_mouth = new Dictionary<int, int>();
        Row(0, 0, 0);
        Row(1, 0, 1);

        void Row(int pattern, int eye, int mouth)
        {
            FacePattern_eye.Add(pattern, eye);
            FacePattern_mouth.Add(pattern, mouth);
        }
    }
}
