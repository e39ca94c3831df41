namespace Vantro.StandIns.Backend.Play;

/// <summary>The user's state in one game; <paramref name="ClosingScore"/> is the score that closed the latest entry, if one did.</summary>
internal readonly record struct Seat(PlayRights Rights, bool IsEntered, double? ClosingScore);
