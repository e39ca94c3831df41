/*
 * Keeps one copy of each plane in _planes, at the same index as its entry in Choices, and shows
 * only the chosen one. OnStart fills the list before anything else may use it, then listens for a
 * restart and a return to the menu, both of which swap in a new copy. The arrows go through Leaf,
 * which hides the old plane, stores the new index and shows its plane. The index lives in
 * LocalDatabase, so the choice carries over.
 */
using Game.MiniGames.ZarOvo.Data;
using MiniGames.ZarOvo.Core;

namespace Game.MiniGames.ZarOvo.UI;

/// <summary>Lets the player leaf through the planes, remembers the choice, and keeps a fresh copy of it ready to fly.</summary>
public sealed class PlaneSelector : Behaviour
{
    [Authored] internal Image _planeImage = null!;
    [Authored] internal Vector3 _offset;
    [Authored] internal Button _previous = null!;
    [Authored] internal Button _next = null!;

    private readonly List<SceneObject> _planes = [];
    /// <summary>
    /// Counts the numbered copies over the selector's whole life: three planes take 1 to 3, and the
    /// first refresh takes 4.
    /// </summary>
    private int _spawnCount;

    private static int Chosen
    {
        get => LocalDatabase.LastSelectedPlane.Value;
        set => LocalDatabase.LastSelectedPlane.Value = value;
    }

    private static ZarOvoData.Plane[] Choices => ZarOvoData.Instance.planes;

    public void OnClickLeft() => Leaf(-1);

    public void OnClickRight() => Leaf(1);

    public void ActivateIndex(int index)
    {
        // A copy may have been destroyed since it was listed; OrNull turns that into null, so a
        // new one takes its slot.
        _planes[index] = _planes[index].OrNull() ?? Spawn(index);
        _planes[index].SetActive(true);
        _planeImage.Sprite = Choices[Chosen].sprite;
    }

    /// <summary>Replaces the chosen plane, which destroys itself on the same events.</summary>
    public void Refresh()
    {
        _planes[Chosen] = SpawnNumbered(Chosen);
        ActivateIndex(Chosen);
    }

    protected override void OnStart()
    {
        // The stored index may not fit the present planes: a stored 4 with three planes falls back
        // to 0.
        if (Chosen < 0 || Chosen >= Choices.Length) Chosen = 0;
        for (var index = 0; index < Choices.Length; index++)
        {
            _planes.Add(SpawnNumbered(index));
            _planes[index].Transform.Position += _offset;
        }

        _planes.SetActivate(false);
        ActivateIndex(Chosen);
        Listen(ZarOvoHandler.Instance.OnGameRestart, Refresh);
        Listen(ZarOvoHandler.Instance.OnReturnToMainMenu, Refresh);

        _previous.Clicked.Add(OnClickLeft);
        _next.Clicked.Add(OnClickRight);
        _previous.SetActivate(Choices.Length > 1);
        _next.SetActivate(Choices.Length > 1);
    }

    private static SceneObject Spawn(int index) => Template.Copy(Choices[index].plane, GameManager.Instance.content.Transform);

    private SceneObject SpawnNumbered(int index)
    {
        var plane = Spawn(index);
        plane.Name += ++_spawnCount;
        return plane;
    }

    private void Leaf(int step)
    {
        // This must come before Chosen changes, because the same index finds the plane to hide.
        _planes[Chosen].SetActivate(false);
        // Adding the length keeps the sum from going negative. With three planes, a step left from
        // 0 gives (0 - 1 + 3) % 3 = 2, and a step right from 2 gives 6 % 3 = 0.
        Chosen = (Chosen + step + Choices.Length) % Choices.Length;
        ActivateIndex(Chosen);
    }
}
