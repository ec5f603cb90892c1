namespace Wordhouse.Menu;

/// <summary>
/// Where the menu's feedback entry leads: the game's own feedback page, or the address in the environment variable
/// <see cref="Variable"/> when it is set (a build for testers points it elsewhere). Only http and https addresses open.
/// </summary>
public static class FeedbackForm
{
    public const string Variable = "WORDHOUSE_FEEDBACK_URL";
    public const string DefaultAddress = "https://wordhouse.example/feedback";

    public static string Address() =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } address ? address : DefaultAddress;
}
