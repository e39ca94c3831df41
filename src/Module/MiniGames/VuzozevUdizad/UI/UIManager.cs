/*
 * Leads from a start panel through play to a game-over panel, around a score that grows with time
 * and coins. OnStart shows the start panel alone and starts ScoreCounter, which keeps looping but
 * adds points only while isPlay is set, as Play does. A health of zero given to UpdateHealth
 * brings up the last panel and records the score. The score lives in the GameManager, while
 * _scoreIsHigh here decides its label and colour.
 */
namespace Game.MiniGames.VuzozevUdizad.UI;

/// <summary>The older stand-alone overlay, which scores the time run and keeps its best score on the device.</summary>
public sealed class UIManager : SingletonBehavior<UIManager>
{
    private static readonly Color Red = new(1f, 0f, 0f);
    private static readonly Color Yellow = new(1f, 235f / 255f, 4f / 255f);

    [Authored] public RichText health = null!;
    [Authored] public RichText score = null!;
    [Authored] public RichText gameOverScore = null!;
    [Authored] public UiGroup startPanel = null!;
    [Authored] public UiGroup gamePanel = null!;
    [Authored] public UiGroup gameOverPanel = null!;

    private bool _scoreIsHigh;

    private static GameManager Manager => GameManager.Instance;

    [Bindable]
    public void CollectCoin()
    {
        Manager.score += 10;
        UpdateScore();
        // The second colour is picked when the first tween ends, so a record reached during those
        // 0.2 seconds still gives red.
        score.TweenColor(Yellow, 0.2f).Then(() => score.TweenColor(_scoreIsHigh ? Red : Color.White, 0.1f));
    }

    [Bindable]
    public void UpdateHealth(int health)
    {
        if (health != 0)
        {
            this.health.Text = $"Health : {health}";
            return;
        }

        CrossFade(gamePanel, gameOverPanel, 4f);
        var isBest = ScoreRecorder.TrySetNewHighScore(Manager.score);
        gameOverScore.Text = ScoreLine(isBest);
        if (isBest) gameOverScore.Color = Red;
    }

    [Bindable]
    public void Play()
    {
        CrossFade(startPanel, gamePanel, 1f);
        Manager.isPlay = true;
        Manager.Player.Run();
    }

    [Bindable]
    public void Replay()
    {
        // Running tweens hold texts and panels of the scene that is about to be replaced, so they
        // are ended first.
        Tween.KillAll();
        Scenes.Load(Scenes.ActiveName);
    }

    [Bindable]
    public void Quit() => GameLoop.Quit();

    public void UpdateScore() => score.Text = ScoreLine(_scoreIsHigh);

    public IEnumerator<Wait> ScoreCounter()
    {
        while (true)
        {
            yield return Wait.Seconds(0.1f);
            if (Manager.isPlay) Manager.score++;
            // The flag is tested first and is not cleared again, so the record is looked up only
            // until it is passed.
            if (!_scoreIsHigh && ScoreRecorder.IsNewHighScore(Manager.score)) (score.Color, _scoreIsHigh) = (Red, true);
            UpdateScore();
        }
    }

    protected override void OnStart()
    {
        foreach (var panel in (UiGroup[])[startPanel, gamePanel, gameOverPanel])
        {
            panel.Object.SetActive(panel == startPanel);
            panel.Opacity = panel == startPanel ? 1f : 0f;
        }

        StartRoutine(ScoreCounter());
    }

    private static string ScoreLine(bool isBest) => (isBest ? "New High Score : " : "Score : ") + Manager.score.FormatWithDots();

    private static void CrossFade(UiGroup from, UiGroup to, float fadeInSeconds)
    {
        // The old panel must stay active until its fade has ended, or it would vanish at once.
        from.TweenOpacity(0f, 1f).Then(() => from.Object.SetActive(false));
        to.Object.SetActive(true);
        to.TweenOpacity(1f, fadeInSeconds);
    }
}
