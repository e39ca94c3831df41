namespace AR_Resources.Home;

/// <summary>Holds the box with which the user lines the home board up with the television.</summary>
public sealed class HomeTvReferenceBox : SingletonBehavior<HomeTvReferenceBox>
{
    [Authored] public SceneObject referenceBox = null!;
}
