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

/// <summary>White icons, to be tinted.</summary>
public static class Icons
{
    public static Sprite Back => Named("back");
    public static Sprite Next => Named("next");
    public static Sprite Close => Named("close");
    public static Sprite Restart => Named("restart");
    public static Sprite Volume => Named("volume");
    public static Sprite Bolt => Named("bolt");
    public static Sprite Trophy => Named("trophy");
    public static Sprite Heart => Named("heart");
    public static Sprite Clock => Named("clock");
    public static Sprite Info => Named("info");
    public static Sprite Check => Named("check");
    public static Sprite Warning => Named("warning");
    public static Sprite Offline => Named("offline");
    public static Sprite Gift => Named("gift");
    public static Sprite Star => Named("star");
    public static Sprite Eye => Named("eye");
    public static Sprite Mouse => Named("mouse");
    public static Sprite Spinner => Named("spinner");

    private static Sprite Named(string name) => SharedArt.Folder["icon_" + name];
}
