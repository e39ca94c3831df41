namespace Vantro.Module.Framework.Panels;

/// <summary>How the panels tell the player that the backend said no.</summary>
public static class Refusal
{
    public const string CheckYourRights = "Bir şeyler ters gitti.\n Oynama hakkınızı kontrol ediniz.";
    public const string NoRightsLeft = "Oynama hakkınız kalmadı.";

    /// <summary>The error text with which the backend refuses a game that is still entered.</summary>
    public const string AlreadyEntered = "HTTP/1.1 400 Bad Request";

    private const float WarningSeconds = 2f;
    private const float ReadingSeconds = 2.5f;

    public static void Warn(string text = WarningUI.GENERIC_WARNING) => WarningUI.Instance.ShowWarning(text, WarningSeconds);

    /// <summary>Lets the player read a warning before a paused play goes on.</summary>
    public static Delay TimeToRead(Behaviour panel) => Delay.RealSeconds(ReadingSeconds, panel.Lifetime);
}
