using Wordhouse.Platform;

namespace Wordhouse.Minigames;

/// <summary>The dream's word choice: one word of the host's language and eight meanings to choose from.</summary>
public partial class MInigameController
{
    public IEnumerable<Wait> DreamWordChoicesCall(int num)
    {
        yield break;
    }
}
