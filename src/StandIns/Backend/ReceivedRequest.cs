namespace Vantro.StandIns.Backend;

/// <summary>A request as it came off the wire, undecoded, and without its headers, since those hold the token.</summary>
public sealed record ReceivedRequest(string Method, string PathAndQuery, string Body);
