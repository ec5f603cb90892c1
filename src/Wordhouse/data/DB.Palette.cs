using Wordhouse.Platform;

namespace Wordhouse.Data;

public partial class DB
{
    /// <summary>
    /// Builds the colours of the bar under a shown word, by the word's colour tag. Tag 0, the one every word
    /// starts with, is a near-white that reads as no tag on the paper panels.
    /// </summary>
    public void Dic_colorParet()
    {
        colorParet =
        [
            Color.FromBytes(250, 255, 255),
            Color.FromBytes(130, 180, 190),
            Color.FromBytes(230, 170, 210),
            Color.FromBytes(160, 160, 160),
            Color.FromBytes(170, 200, 160),
        ];
    }
}
