namespace Vantro.Playtest.Driving;

/// <summary>Something that looks on while a session runs.</summary>
public interface IWatcher
{
    /// <summary>Runs one tick of the game.</summary>
    void Tick() => GameLoop.Tick();

    /// <summary>A screen has settled, or a play has begun, and lasts until the next call; null for the way between them.</summary>
    void Enter(string? screen) { }

    /// <summary>This moment is worth a picture.</summary>
    void Note(string moment) { }
}
