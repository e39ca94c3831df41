namespace Vantro.Module.Api.Transport;

/// <summary>A call of one endpoint.</summary>
public interface IHttpRequest
{
    /// <summary>The path below <see cref="HttpClientOptions.API"/>, with any query of its own.</summary>
    string Url { get; }
}

/// <summary>A call without a body.</summary>
public interface IGetRequest : IHttpRequest;

/// <summary>A call with a JSON body.</summary>
public interface IPostRequest : IHttpRequest
{
    string ToJson();
}

/// <summary>A call whose body is a web form.</summary>
public interface IPutRequest
{
    IEnumerable<KeyValuePair<string, string>> ToForm();
}
