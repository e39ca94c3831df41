namespace Vantro.Desktop;

/// <summary>Something outside the program keeps it from starting; the message is the one line that the user gets.</summary>
public sealed class StartupException(string message) : Exception(message);
