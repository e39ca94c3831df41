namespace Vantro.Module.Api.Transport;

/// <summary>The envelope of every backend reply. Even one without an error may come without data.</summary>
public sealed class APIResult<T>
{
    /// <summary>Set by the server, or by the client for a failure on its own side.</summary>
    public bool error;

    public string? errorMsg;
    public T? data;
    public string? message;

    public static APIResult<T> Failure(string? errorMsg) => new() { error = true, errorMsg = errorMsg };

    /// <summary>Shows the error pop-up if the call failed.</summary>
    public void CheckError()
    {
        if (error) GeneralErrorPopUp.ShowIfPresent();
    }
}
