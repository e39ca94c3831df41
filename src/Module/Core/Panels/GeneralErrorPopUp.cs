namespace Vantro.Module.Core.Panels;

/// <summary>Says that the connection or the server has failed; its one button leaves the module.</summary>
public sealed class GeneralErrorPopUp : BasePanel<GeneralErrorPopUp>
{
    public static void ShowIfPresent()
    {
        if (Instance is { } popUp) popUp.Show();
        else Log.Error("GeneralErrorPopUp.Instance is null.");
    }

    [Bindable]
    public void Exit() => GlobalEventDispatcher.ExitEvent();
}

/// <summary>A panel that shares the error pop-up's singleton access.</summary>
public sealed class WarningWaiter : BasePanel<GeneralErrorPopUp>;
