namespace AR_Home.Scripts;

/// <summary>Switches between the home and the stadium scene.</summary>
public sealed class NextSceneLoader : Behaviour
{
    private const int StadiumIndex = 2;
    private const int HomeIndex = 3;

    [Bindable]
    public void homeSceneLoad() => Scenes.Load(HomeIndex);

    [Bindable]
    public void stadiumSceneLoad() => Scenes.Load(StadiumIndex);
}
