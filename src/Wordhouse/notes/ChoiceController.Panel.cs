namespace Wordhouse.Notes;

/// <summary>Opening a question and carrying out its answers.</summary>
public partial class ChoiceController
{
    /// <summary>Opens question <paramref name="Number"/> on the choice panel.</summary>
    public void Choice_Call(int Number) { }
}
