namespace Vantro.Module.Framework.Texts;

/// <summary>The user's best score in the game.</summary>
public sealed class BestScoreText : BaseListenerText
{
    [Authored] internal string _prefix = "En iyi: ";

    protected override void OnEnabled()
    {
        ListenWhileEnabled(GameType.RequireDispatcher().OnUpdateHighScore, UpdateText);
        base.OnEnabled();
    }

    protected override void UpdateText() => Fetch(Score.GetHigh);

    protected override void UpdateText(float score) => Text.Text = _prefix + score.FormatWithDots();
}

/// <summary>The sum of the user's scores in the game.</summary>
public sealed class TotalScoreText : BaseListenerText
{
    protected override void OnEnabled()
    {
        ListenWhileEnabled(GameType.RequireDispatcher().OnUpdateTotalScore, UpdateText);
        base.OnEnabled();
    }

    protected override void UpdateText() => Fetch(Score.GetTotal);
}

/// <summary>The user's play rights, out of the most that the game gives.</summary>
public sealed class EnergyRightText : BaseListenerText
{
    private int _maxRight;

    protected override void OnEnabled()
    {
        ListenWhileEnabled(GameType.RequireDispatcher().OnGameRightChange, OnRightChange);
        base.OnEnabled();
    }

    protected override void UpdateText() => Fetch(async gameType =>
    {
        var status = await GameStatus.Of(gameType);
        _maxRight = status.total_Health;
        return status.health;
    });

    protected override void UpdateText(float right) => Text.Text = $"{right.FormatWithDots()}/{_maxRight.FormatWithDots()}";

    private void OnRightChange(int right)
    {
        UpdateText(right);

        // The first fetch failed, and with it the maximum.
        if (_maxRight == 0) UpdateText();
    }
}
