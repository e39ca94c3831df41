using Vantro.Module.Host.Config;

namespace Vantro.Module.Host.Communication;

/// <summary>Accepts the stadium's one text, which asks for nothing.</summary>
public sealed class ARStadiumFlutterHandler : BaseHandler<ARStadiumFlutterHandler>
{
    public override void PostMessage(string message) { }

    protected override void OnMessage(string message)
    {
        if (message != ARStadiumConst.PLACE_BUTTON) Log.Info($"Unknown message: {Redacted(message)}");
    }
}
