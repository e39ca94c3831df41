namespace Vantro.Module.Framework.Layouts;

/// <summary>The note on the top edge of a play button that the rights have disabled: why, and how long until the next play.</summary>
internal static class RightsNote
{
    // As deep as the gap above the button on the main panel's card allows.
    private const float Height = 68f;

    /// <summary>Adds the note to a button of a game that plays against the backend, the only kind whose rights can run out.</summary>
    public static Button WithRightsNote(this Button button, GameFrame frame)
    {
        if (!frame.Manager.apiConnected) return button;

        var holder = button.Node("Rights Note");
        var note = holder.Box(Palette.Night, Parts.Round).Top(-Height / 2f, 800f, Height).Off();
        note.Outline(Palette.Gold.WithAlpha(0.6f), Parts.Round, 3f);
        note.Picture(Icons.Clock, Palette.Gold).Left(26f, 44f, 44f);
        note.Label("Oynama hakkınız kalmadı. Yeni hak:", TextStyle.Caption.In(Palette.Ink), HorizontalAlignment.Left).Left(86f, 520f, 52f);
        var counter = note.Label("", TextStyle.Strong.Sized(36f).In(Palette.Gold), HorizontalAlignment.Right).Named("Next Play").Right(30f, 170f, 52f).Off();
        holder.Object.Add(new RightCounterSwitch { _counter = counter.Object.Add(new RightCounter { gameType = frame.Type }), _whenSpent = note.Object });
        return button;
    }
}
