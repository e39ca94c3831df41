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

    /// <summary>Runs a request that says whether it worked. When it did not, or threw, the error shows with a way to try again.</summary>
    internal async Task Run(Func<Task<bool>> request, Action retry)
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
            Show(isBusy: false, hasFailed: !hasWorked);
            _retry.Clicked.Clear();
            _retry.Clicked.Add(retry);
        }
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
