namespace MiniGames.Archer.StateMachine;

/// <summary>What all modes share: each begins a wave, and has its own components and movements running while it lasts.</summary>
public abstract class ArcherModeState(ArcherGameModes mode) : IGameModState<Enum>
{
    private readonly List<Tween> _tweenList = [];
    private List<GameModeComponent<Enum>> matchingComponents = [];

    public Enum GameMode { get; } = mode;

    public virtual void OnEnterState(List<GameModeComponent<Enum>> components)
    {
        matchingComponents = components.FindAll(entry => entry.gameModeType.ToString() == GameMode.ToString());
        EventDispatcher.Instance.OnGameModeChangeEvent(Prepare, mode);
        OpenMatchingComponents();
    }

    public virtual void OnExitState(List<GameModeComponent<Enum>> components)
    {
        CloseMatchingComponents();
        foreach (var tween in _tweenList) tween.Kill(complete: true);
    }

    public void OpenMatchingComponents() => Switch(matchingComponents, true);

    public void CloseMatchingComponents() => Switch(matchingComponents, false);

    public void GiveHorizontalMoveToTargetObj(SceneObject target) =>
        Slide(target, Vector3.Right * ArcherData.Instance.HorizontalMoveRange, ArcherData.Instance.HorizontalMoveAnimationTime);

    public void GiveBothHorizontalAndVerticalMoveToTargetObj(SceneObject target)
    {
        if (Rng.Below(0, 2) == 0) GiveHorizontalMoveToTargetObj(target);
        else Slide(target, Vector3.Up * ArcherData.Instance.VericalMoveRange, ArcherData.Instance.VerticalMoveAnimationTime);
    }

    /// <summary>Called with each target of the mode's wave as it is placed.</summary>
    protected abstract void Prepare(SceneObject target);

    /// <summary>Of the colliders only boxes are switched, and only by the modes that deal with the wind zone.</summary>
    protected void Switch(List<GameModeComponent<Enum>> entries, bool isOn)
    {
        var switchesBoxes = mode is ArcherGameModes.FIXED_MODE or >= ArcherGameModes.WIND_MODE;
        foreach (var entry in entries)
        {
            if (entry.component is Behaviour part && (part is not Collider || (switchesBoxes && part is BoxShape))) part.Enabled = isOn;
        }
    }

    private void Slide(SceneObject target, Vector3 travel, float seconds) => _tweenList.Add(
        target.Transform.TweenPosition(target.Transform.Position + travel, seconds).Eased(Ease.Linear).Looped(Tween.Forever, backAndForth: true));
}
