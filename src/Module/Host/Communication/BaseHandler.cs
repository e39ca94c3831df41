namespace Vantro.Module.Host.Communication;

/// <summary>Hears every text from the host, once.</summary>
public abstract class BaseHandler<T> : Behaviour where T : BaseHandler<T>, new()
{
    protected const string TokenPrefix = "UUID:";

    public static T Instance { get; private set; } = null!;

    public static void Initialize(MessageManager messageManager) => Instance = messageManager.Object.Add<T>();

    public abstract void PostMessage(string message);

    /// <summary>A host text as it may be logged: one that carries the token loses its value.</summary>
    protected static string Redacted(string message) => message.StartsWith(TokenPrefix, StringComparison.Ordinal) ? TokenPrefix : message;

    protected override void OnCreated() => Listen(MessageManager.Instance.TextReceived, OnMessage);

    protected abstract void OnMessage(string message);
}
