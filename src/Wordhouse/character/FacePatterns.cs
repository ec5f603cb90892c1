namespace Wordhouse.Character;

/// <summary>A face sequence of the host: which mouth and eye states it plays and which face picture it shows.</summary>
public enum FaceSequence { None, RipSink, rough, idel, close_eye, anger, bitter_rough, enough }

/// <summary>What a face pattern name does: the sequence it starts, the overlays it shows, the body it asks for.</summary>
public readonly record struct FacePattern(FaceSequence Sequence, bool Shy, bool LittleTear, bool Tear, string? Body);

/// <summary>The face dispatch table: every pattern name the host's lines and objects use, compared exactly.</summary>
public static class FacePatterns
{
    public static readonly IReadOnlyDictionary<string, FacePattern> Table = new Dictionary<string, FacePattern>(StringComparer.Ordinal)
    {
        ["RipSink"]                  = new(FaceSequence.RipSink,      false, false, false, null),
        ["rough"]                    = new(FaceSequence.rough,        false, false, false, null),
        ["idel"]                     = new(FaceSequence.idel,         false, false, false, null),
        ["close_eye"]                = new(FaceSequence.close_eye,    false, false, false, null),
        ["shy"]                      = new(FaceSequence.close_eye,    true,  false, false, null),
        ["anger"]                    = new(FaceSequence.anger,        false, false, false, null),
        ["bitter_rough"]             = new(FaceSequence.bitter_rough, false, false, false, null),
        ["rough_little_tear"]        = new(FaceSequence.rough,        true,  true,  false, null),
        ["bitter_rough_little_tear"] = new(FaceSequence.bitter_rough, false, true,  false, null),
        ["tear"]                     = new(FaceSequence.rough,        false, false, true,  null),
        ["tear_idel"]                = new(FaceSequence.idel,         false, false, true,  null),
        ["tear_bitter_rough"]        = new(FaceSequence.bitter_rough, false, false, true,  null),
        ["tear_rough"]               = new(FaceSequence.rough,        false, false, true,  null),
        ["tear_close_eye"]           = new(FaceSequence.close_eye,    false, false, true,  null),
        ["enough"]                   = new(FaceSequence.None,         false, false, false, null),
        ["Living_idel"]              = new(FaceSequence.idel,         false, false, false, "Living"),
        ["Living_me"]                = new(FaceSequence.None,         false, false, false, "Living_me"),
        ["Living_you"]               = new(FaceSequence.None,         false, false, false, "Living_you"),
        ["tear_Close_Ripshink"]      = new(FaceSequence.RipSink,      false, false, false, null),
        ["tear_Close_rough"]         = new(FaceSequence.rough,        false, false, false, null),
    };
}
