/*
 * Shows one numbered line from the stored settings and moves to the next after nextStatTime or on
 * a press. The number of lines comes from the reader's allStats, while the text and picture index
 * come from storage.
 */
namespace AR_Home.Scripts;

/// <summary>Cycles through the stored statistic lines and their pictures.</summary>
public sealed class StatLoader : Behaviour
{
    [Authored] internal MatchScoreReader reader = null!;
    [Authored] internal int currentLine = 1;
    [Authored] internal SpriteView image = null!;
    [Authored] internal RichText text = null!;
    [Authored] internal List<Sprite> spriteList = [];
    [Authored] internal float nextStatTime = 5f;

    private string visualIndexString = "";
    private int visualIndex;
    private string statText = "";
    private float time;

    public void MakeSomeStuff()
    {
        statText = StoredSettings.GetString("statLine" + currentLine);
        visualIndexString = StoredSettings.GetString("visual" + currentLine);
        // Without a readable picture index the previous text and picture both stay.
        if (!int.TryParse(visualIndexString, out visualIndex)) return;

        text.Text = statText.Replace(';', '\n');
        // An index outside the list changes the text but keeps the old picture.
        if (visualIndex >= 0 && visualIndex < spriteList.Count) image.Sprite = spriteList[visualIndex];
    }

    /// <summary>
    /// Lines count from 1, so with four statistics 4 is followed by 1.
    /// </summary>
    public void CheckTap() => currentLine = currentLine < reader.allStats.Count ? currentLine + 1 : 1;

    protected override void OnStart() => MakeSomeStuff();

    protected override void OnFrame()
    {
        time += Clock.DeltaTime;
        if (time <= nextStatTime && !Input.WasPressed(Key.MouseLeft)) return;

        CheckTap();
        time = 0f;
        MakeSomeStuff();
    }
}
