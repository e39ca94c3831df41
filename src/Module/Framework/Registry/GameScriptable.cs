namespace Vantro.Module.Framework.Registry;

/// <summary>A game's tuning asset.</summary>
public abstract class GameScriptable : DataAsset;

/// <summary>The tuning asset <typeparamref name="T1"/> of the game whose manager is <typeparamref name="T2"/>.</summary>
public abstract class GameScriptable<T1, T2> : GameScriptable where T1 : GameScriptable<T1, T2> where T2 : BaseGameManager<T2>
{
    /// <summary>The asset of the loaded scene's manager; null without one.</summary>
    public static T1 Instance => (BaseGameManager<T2>.Instance?.datas as T1)!;
}
