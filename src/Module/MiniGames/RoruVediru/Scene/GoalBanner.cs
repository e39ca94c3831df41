/*
 * Builds the goal ribbon and the animator that sweeps it across the screen. AddTo lays out the
 * nodes, and Sweep animates them by their names, so the names and the clip's paths must agree. The
 * ribbon and caption are handed back for the caller to fill in.
 */
using Game.MiniGames.RoruVediru.UI;

namespace Game.MiniGames.RoruVediru.Scene;

/// <summary>The ribbon that sweeps across the pitch after a goal. The match is held for as long as its clip runs.</summary>
internal sealed record GoalBanner(Animator Animation, Image Ribbon, RichText Caption)
{
    public const float Seconds = 1.6f;

    public static GoalBanner AddTo(Component panel)
    {
        var root = panel.Node("Goal Banner");
        root.Transform.LocalEuler = Vector3.Forward * 6f;
        // It starts switched off; the clip switches it on at its first moment and off again at its
        // last.
        var ribbon = root.Gradient(Color.White, Color.White.Shaded(0.62f)).Named("Ribbon").Center(1400f, 380f).Off();
        ribbon.Box(Palette.Ink).Top(14f, 1400f, 8f);
        ribbon.Box(Palette.Ink).Bottom(14f, 1400f, 8f);
        ribbon.Label("GOL!", TextStyle.Hero.Sized(220f)).Outlined().Named("Word").Center(700f, 270f, y: 42f);
        // The same number serves as place and spin, so the two balls turn opposite ways at 400
        // degrees a second.
        foreach (var x in (float[])[-400f, 400f])
            ribbon.Picture(SharedArt.Football).Center(190f, 190f, x).Object.Add(new Spin { DegreesPerSecond = Vector3.Back * x });

        var caption = ribbon.Label("", TextStyle.Title.Sized(54f)).Shadowed().Bottom(40f, 600f, 76f);
        return new GoalBanner(root.Object.Add(new Animator { States = [new("Rest"), new(GamePanel.GoalState, Sweep())] }), ribbon, caption);
    }

    /// <summary>
    /// The ribbon slides in by 0.25 seconds, stands still until 1.35 and is gone at 1.6.
    /// </summary>
    private static AnimationClip Sweep() => new AnimationClip { Length = Seconds }
        .Switch("Ribbon", (0f, true), (Seconds, false))
        .Move("Ribbon", (0f, Vector3.Left * 1300f), (0.25f, Vector3.Zero), (Seconds - 0.25f, Vector3.Zero), (Seconds, Vector3.Right * 1300f))
        .Scale("Ribbon/Word", (0.1f, new(0.6f)), (0.4f, new(1.12f)), (0.6f, Vector3.One));
}
