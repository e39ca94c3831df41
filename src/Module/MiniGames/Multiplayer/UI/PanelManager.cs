namespace UI.Lobby;

/// <summary>Shows one lobby panel at a time. A request during a switch is dropped.</summary>
public class PanelManager : SingletonBehavior<PanelManager>
{
    [Authored] internal BasePanel[] _panels = [];
    [Authored] internal BasePanel _activePanel = null!;

    private BasePanel? _previousPanel;
    private bool _inProgress;

    /// <summary>Gives the fade of the outgoing panel, or null when the request is dropped.</summary>
    public virtual Tween? ShowPanel(BasePanel panel)
    {
        if (_inProgress) return null;

        _inProgress = true;
        panel.SetActivate(true);
        return _activePanel.HidePanel().Then(() =>
        {
            _inProgress = false;
            TabNavigation.Instance.ResetLastSelected();
            (_previousPanel, _activePanel) = (_activePanel, panel);
            _previousPanel.SetActivate(false);
            _activePanel.SetActivate(true);
            _activePanel.ShowPanel();
        });
    }

    /// <summary>A plain cross-fade, which switches no object and knows no guard.</summary>
    public virtual Tween ShowPanel(int index) => _activePanel.HidePanel().Then(() => (_activePanel = _panels[index]).ShowPanel());

    public void ShowPanel(Type panel, bool forcedProcess = false)
    {
        _inProgress &= !forcedProcess;
        if (Array.Find(_panels, candidate => candidate.GetType() == panel) is { } found) ShowPanel(found);
    }

    [Bindable]
    public void ShowNextPanel() => ShowPanel(_panels[(Array.IndexOf(_panels, _activePanel) + 1) % _panels.Length]);

    /// <summary>Goes to the panel that the scene names as the active one's predecessor.</summary>
    [Bindable]
    public void ShowPreviousPanel()
    {
        if (_activePanel.previousPanel is { } previous) ShowPanel(previous);
    }

    protected override void OnStart()
    {
        foreach (var panel in _panels) panel.SetActivate(false);
        ShowPanel(_activePanel);
    }
}
