/*
 * Reads the stored "Layout" number on enabling and on start, and switches the children of its
 * object to match.
 */
namespace AR_Home.Scripts;

/// <summary>Shows the child that holds the stored formation, counted from 1. The last child goes with every formation.</summary>
public sealed class FormationSelector : Behaviour
{
    [Authored] public TeamRosterReader? teamRosterReader;
    [Authored] public int defaultLayout;
    public int desiredLayout;
    [Authored] public int cachedLayout;

    [Bindable]
    public void Layout() => MakeLayout();

    public void MakeLayout()
    {
        // Zero counts as nothing stored and gives way to defaultLayout.
        desiredLayout = StoredSettings.GetInt("Layout") is var stored and not 0 ? stored : defaultLayout;
        var layouts = Transform.Children;
        for (var i = 0; i < layouts.Length - 1; i++) layouts[i].Object.SetActive(false);
        // A stored 2 shows the child at index 1; a number beyond the children shows no formation.
        if (desiredLayout >= 1 && desiredLayout <= layouts.Length) layouts[desiredLayout - 1].Object.SetActive(true);
    }

    protected override void OnEnabled() => MakeLayout();

    protected override void OnStart() => MakeLayout();
}
