using Wordhouse.Data;
using Wordhouse.Platform;

namespace Wordhouse.Notes;

/// <summary>The panel of answers to the host's questions.</summary>
public partial class ChoiceController : Component
{
    /// <summary>The question waiting for an answer; none when no question is open.</summary>
    public int Chekking_ChoiceNumber = DB.None;
}
