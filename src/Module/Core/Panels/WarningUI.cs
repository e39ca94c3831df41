/*
 * Shows the panel with a given text and schedules the inherited Hide to close it again.
 */
namespace Vantro.Module.Core.Panels;

/// <summary>A warning that shows for a few seconds.</summary>
public sealed class WarningUI(RichText warningText) : BasePanel<WarningUI>
{
    public const string GENERIC_WARNING = "Bir şeyler ters gitti.\n Lütfen daha sonra tekrar deneyiniz.";

    private readonly RichText _warningText = warningText;

    /// <summary>
    /// The duration runs from this call, so it includes the fade-in, 0.2 seconds by default.
    /// </summary>
    public void ShowWarning(string warning, float duration)
    {
        Show();
        _warningText.Text = warning;
        CallAfter(duration, Hide);
    }

    public void ShowGenericWarning(float duration) => ShowWarning(GENERIC_WARNING, duration);
}
