namespace Vantro.Module.Framework.Texts;

/// <summary>A label that keeps one number of its game current. It belongs to the nearest game manager above it.</summary>
public abstract class BaseListenerText : Behaviour
{
    protected RichText? _text;
    private BaseGameManager? _gameManager;

    protected RichText Text => _text ??= Require<RichText>();

    protected GameType GameType => Manager.gameType;

    private BaseGameManager Manager => _gameManager ??= GetInParents<BaseGameManager>()!;

    protected override void OnEnabled() => UpdateText();

    /// <summary>Fetches the value and writes it.</summary>
    protected abstract void UpdateText();

    protected virtual void UpdateText(float score) => Text.Text = score.FormatWithDots();

    /// <summary>Writes a value from the backend; an offline game keeps its text until an event brings one.</summary>
    protected void Fetch<TValue>(Func<GameType, Task<TValue>> value) where TValue : INumberBase<TValue>
    {
        if (Manager.apiConnected) Write().Forget();

        async Task Write() => UpdateText(float.CreateSaturating(await value(GameType)));
    }
}
