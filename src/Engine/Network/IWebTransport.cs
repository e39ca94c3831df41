namespace Vantro.Engine.Network;

/// <summary>Carries a request and gives its outcome; a failed transfer is an outcome, never an exception.</summary>
public interface IWebTransport
{
    Task<WebResponse> Send(WebRequest request);
}
