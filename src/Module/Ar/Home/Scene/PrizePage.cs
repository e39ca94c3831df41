/*
 * Lays out a sheet with three stacked notices and, in front of it, three gift boxes. The boxes
 * share the win notice, the lose notice and the code label through their BoxSelectionHandler,
 * while each has its own prize and Animator. Gift builds the lid, the body and the hidden prize,
 * and its clips move the parts by child name, so those names must match.
 */
namespace AR_Home.Scripts.Scene;

/// <summary>The page with three gift boxes, of which one may be opened.</summary>
internal static class PrizePage
{
    private const float Side = 0.2f;

    private static readonly Color[] Wrappings = [Palette.Coral, Palette.Sky, Color.Hex(0x9478FF)];

    public static void Build(SceneObject page, ARStatisticsHandler handler)
    {
        var sheet = page.Sheet(520f, "Şanslı kutu", bottom: 0.46f);
        // The opening notice stays on, since the win and lose notices are drawn over it once they
        // are switched on.
        Notice(sheet, "Bir kutu seç", Palette.Ink).Label("Birinde imzalı forma olabilir!", TextStyle.Body.Sized(50f)).Bottom(70f, 900f, 120f);
        var lose = Notice(sheet, "Bu sefer olmadı", Palette.Coral).Off();
        lose.Label("Sonraki maçta yine dene.", TextStyle.Body.Sized(50f)).Bottom(70f, 900f, 120f);
        var win = Notice(sheet, "Kazandın! Kodun:", Palette.Lime).Off();
        var code = win.Box(Palette.Night, 30f).Bottom(36f, 800f, 170f).Label("", TextStyle.Score.Sized(110f)).Fill(24f);

        var holder = page.Child("Boxes", Vector3.Back * 0.22f);
        handler.boxHolder = holder.Transform;
        foreach (var (i, wrapping) in Wrappings.Index())
        {
            // Boxes 0, 1 and 2 stand at x -0.3, 0 and 0.3. Half a side of height puts their
            // undersides at the holder's level.
            var box = holder.Child($"Box {i}", new Vector3((i - 1) * 0.3f, Side / 2f, 0f));
            // The shape is larger than the box, 0.2 * 1.3 = 0.26, yet less than the 0.3 spacing,
            // so neighbouring shapes do not overlap.
            box.Add(new BoxShape { Size = new Vector3(Side * 1.3f) });
            box.Add(new BoxSelectionHandler { winText = win.Object, loseText = lose.Object, winCode = code, winObject = Gift(box.Child("Gift"), wrapping) });
        }
    }

    // Each notice covers the one before it.
    private static Image Notice(UiRect sheet, string headline, Color color)
    {
        var notice = sheet.Box(Palette.Panel).Bottom(20f, 940f, 350f);
        notice.Label(headline, TextStyle.Title.Sized(76f).In(color)).Top(24f, 900f, 100f);
        return notice;
    }

    /// <summary>Builds the animated box, and gives the prize inside it.</summary>
    private static SceneObject Gift(SceneObject gift, Color wrapping)
    {
        gift.Transform.LocalEuler = Vector3.Up * 18f;
        // The dark floor lies at 0.103, just over the ribbons' top at 0.102, so the body looks
        // hollow once the lid is off.
        gift.Model("Body", MeshBuilder.Make(mesh => Wrapped(mesh, Side, Side, wrapping).At(0f, Side / 2f + 0.003f, 0f).Floor(0.18f, 0.18f, Palette.Night)));
        var closed = Vector3.Up * Side / 2f;
        gift.Model("Lid", MeshBuilder.Make(mesh => Lid(mesh, wrapping)), closed);
        // The clip moves the outer child, while the inner one is what gets switched on and off, so
        // movement and visibility stay apart.
        var prize = gift.Child("Prize").Child("Shirt");
        prize.Add(new SpriteView { Sprite = BoardArt.Named("shirt"), Size = new Vector2(0.17f) });
        prize.Add(new AudioSource { Clip = BoardSounds.Fanfare, PlayOnEnable = true });
        prize.Confetti(default);
        // The fanfare and the confetti play on enable, so switching the shirt on is what starts
        // both.
        prize.SetActive(false);

        // A small hop as an invitation: the lid goes from 0.1 to 0.12 and back within 0.4, then
        // rests until the loop restarts at 1.2.
        var idle = new AnimationClip { Length = 1.2f, Loop = true }.Move("Lid", (0f, closed), (0.2f, closed * 1.2f), (0.4f, closed));
        // The lid rises to 0.26, then drops behind the box while it tips over by 80 degrees. The
        // prize starts at 0.2, when the lid is already on its way up, and arrives as the clip ends
        // at 0.8.
        var open = new AnimationClip { Length = 0.8f }
            .Move("Lid", (0f, closed), (0.3f, closed * 2.6f), (0.6f, new Vector3(0f, 0.16f, 0.15f)))
            .Turn("Lid", (0f, default), (0.6f, Vector3.Right * 80f))
            .Move("Prize", (0.2f, default), (0.8f, new Vector3(0f, 0.21f, -0.03f)));
        gift.Add(new Animator
        {
            States = [new("Closed", idle), new("Opened", open) { SpeedParameter = BoxSelectionHandler.SpeedParameter }],
            Transitions = [AnimatorTransition.OnTrigger("Closed", "Opened", BoxSelectionHandler.OpenTrigger)],
        });
        return prize;
    }

    /// <summary>
    /// The ribbons are 0.004 larger than the box, so they stand out 0.002 on a face and do not
    /// flicker against it.
    /// </summary>
    private static MeshBuilder Wrapped(MeshBuilder mesh, float side, float height, Color wrapping) =>
        mesh.Box(side, height, side, wrapping).Box(0.04f, height + 0.004f, side + 0.004f, Palette.Gold).Box(side + 0.004f, height + 0.004f, 0.04f, Palette.Gold);

    private static void Lid(MeshBuilder mesh, Color wrapping)
    {
        // A side of 0.22 against the body's 0.2 lets the lid overhang by 0.01 all round.
        Wrapped(mesh, Side * 1.1f, 0.045f, wrapping.Shaded(1.1f));
        foreach (var side in (float[])[-1f, 1f]) mesh.At(side * 0.034f, 0.045f, 0f).Turned(0f, 0f, side * 30f).Scaled(1.6f, 0.8f, 1f).Sphere(0.025f, Palette.Gold, 8);
    }
}
