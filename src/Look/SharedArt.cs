namespace Vantro.Look;

/// <summary>Pictures that belong to no one game. The particles are white, to be tinted.</summary>
public static class SharedArt
{
    internal static readonly ArtFolder Folder = new(typeof(SharedArt));

    public static Sprite Football => Folder["football"];
    public static Sprite StadiumAtNight => Folder["stadium_night"];
    public static Sprite Puff => Folder["puff"];
    public static Sprite Spark => Folder["spark"];
    public static Sprite Confetti => Folder["confetti"];
    public static Sprite Disc => Folder["disc"];
    public static Sprite Ring => Folder["ring"];

    /// <summary>Clear at the top and solid at the bottom.</summary>
    public static Sprite Fade => Folder["fade"];
}
