namespace Wordhouse.Platform;

/// <summary>One value of the save file: the five kinds the game stores.</summary>
internal abstract record SaveValue;

internal sealed record IntValue(int Value) : SaveValue;

internal sealed record BoolValue(bool Value) : SaveValue;

internal sealed record StringValue(string Value) : SaveValue;

internal sealed record IntMapValue(Dictionary<int, int> Map) : SaveValue;

internal sealed record StringMapValue(Dictionary<int, string> Map) : SaveValue;
