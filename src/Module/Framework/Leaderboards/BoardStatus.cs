namespace Vantro.Module.Framework.Leaderboards;

/// <summary>The loading and the error look of a board, and its guard against a second request while one is out.</summary>
public sealed class BoardStatus
{
    [Authored] internal SceneObject _loading = null!;
    [Authored] internal SceneObject _errorText = null!;
    [Authored] internal Button _retry = null!;

    /// <summary>The tabs, which must not move while their request would be ignored.</summary>
    [Authored] internal UiGroup? _tabs;

    private bool _setupProcess;

    /// <summary>Runs a request that says whether it worked. When it did not, or threw, <paramref name="showError"/> runs.</summary>
    internal async Task Run(Func<Task<bool>> request, Action showError)
    {
        if (_setupProcess) return;

        var hasWorked = false;
        Show(isBusy: true, hasFailed: false);
        try
        {
            hasWorked = await request();
        }
        finally
        {
            if (hasWorked) Show(isBusy: false, hasFailed: false);
            else showError();
        }
    }

    /// <summary>The error, with a retry button that does <paramref name="retry"/> and nothing that an earlier error bound to it.</summary>
    internal void ShowError(Action retry)
    {
        Show(isBusy: false, hasFailed: true);
        _retry.Clicked.Clear();
        _retry.Clicked.Add(retry);
    }

    internal void ShowLoading(bool isLoading) => _loading.SetActivate(isLoading);

    private void Show(bool isBusy, bool hasFailed)
    {
        _setupProcess = isBusy;
        _tabs?.IsInteractable = !isBusy;
        ShowLoading(isBusy);
        _errorText.SetActivate(hasFailed);
        _retry.SetActivate(hasFailed);
    }
}
