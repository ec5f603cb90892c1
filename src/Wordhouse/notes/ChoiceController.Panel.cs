using Wordhouse.Data;

namespace Wordhouse.Notes;

/// <summary>Opening a question, answering it and closing the panel.</summary>
public partial class ChoiceController
{
    /// <summary>Dishes in one day after which the host will not cook again.</summary>
    public const int DishesADay = 6;

    /// <summary>The host's line when asked to cook once more that day.</summary>
    public const int NoMoreDishesLine = 220;

    /// <summary>
    /// Opens question <paramref name="Number"/> with its answers. While the host sits, the host neither cooks, sleeps
    /// nor tends the plants, and after enough dishes the host says so instead of asking.
    /// </summary>
    public void Choice_Call(int Number)
    {
        bool seated = roomController.Nadim_sit_Flag;
        if (Number is 2 or 3 or 4 && seated) return;
        if (Number == 2 && mInigameController.CoockingCount >= DishesADay)
        {
            roomController.Talk_calll(NoMoreDishesLine);
            return;
        }
        Chekking_ChoiceNumber = Number;
        ChoicePanel.Active = true;
        foreach (var button in ChoiceContents) button.Active = false;
        for (int i = 0; i < DB.Choice_Kind[Number]; i++) ChoiceContents[i].Active = true;
        ChoiceContents_Text[0].Text = DB.Choice_Text_0[Number];
        ChoiceContents_Text[1].Text = DB.Choice_Text_1[Number];
        ChoiceContents_Text[2].Text = DB.Choice_Text_2[Number];
    }

    /// <summary>An answer button: carries out answer <paramref name="Number"/> to the open question, then closes the panel.</summary>
    public void Choice(int Number)
    {
        Outcome(Chekking_ChoiceNumber, Number);
        Choice_Close();
    }

    public void Choice_Close()
    {
        ChoicePanel.Active = false;
        Chekking_ChoiceNumber = DB.None;
    }

    /// <summary>The notebook's recall view puts the open question aside...</summary>
    public void ChoiceClose_WordScene() => ChoicePanel.Active = false;

    /// <summary>...and brings it back.</summary>
    public void ChoiceOpne_WordScene() => ChoicePanel.Active = true;
}
