using System.Text;

namespace Vantro.Testing;

/// <summary>The real backend, or <paramref name="others"/>, except for one address, which gets a reply of the test's own.</summary>
public sealed class CannedReply(string urlPart, string body, IWebTransport? others = null) : IWebTransport
{
    private readonly IWebTransport _real = others ?? new LockstepTransport();

    public Task<WebResponse> Send(WebRequest request) =>
        request.Url.Contains(urlPart) ? Task.FromResult(new WebResponse(request.Url, 200, Encoding.UTF8.GetBytes(body))) : _real.Send(request);
}
