/*
 * Fills BundleCatalog in three ways: by single type, by whole assembly, and by one namespace of an
 * assembly. Where a namespace is passed, the named type serves only as a marker for it, so moving
 * that type to another namespace changes what is registered.
 */
using AR_Resources.Bundle;
using AR_Resources.Home;
using ARStadium.Bundle.ArenaSoccers;
using Game.InteractiveGame.VelmoraPlane;
using Game.MiniGames.VevodiZera.Scene;
using Vantro.Module.Ar.Interactive;

namespace Vantro.Module.Host.Content;

/// <summary>What a downloaded bundle may be made of. The module's services and its host bridge are not among it.</summary>
internal static class BundleContent
{
    public static void Register()
    {
        BundleCatalog.Register<AssetBundleData>();
        BundleCatalog.Register<GlobalAudio>();
        BundleCatalog.Register<SlideController>();
        BundleCatalog.RegisterAll(typeof(LookAtCamera).Assembly, typeof(LookAtCamera).Namespace!);
        BundleCatalog.RegisterAll(typeof(ArenaSoccerItem).Assembly, typeof(ArenaSoccerItem).Namespace!);
        BundleCatalog.RegisterAll(typeof(Palette).Assembly);
        BundleCatalog.RegisterAll(typeof(VevodiZeraScene).Assembly);
        foreach (var arGame in (Type[])[typeof(BaseArMain), typeof(Ticket)]) BundleCatalog.RegisterAll(arGame.Assembly, arGame.Namespace!);
        // Narrowed to the namespaces of these types, since taking an assembly whole would also let
        // in the rest of what it holds.
        foreach (var neighbour in (Type[])[typeof(Destroyer), typeof(BaseMainPanel), typeof(BaseListenerText), typeof(LeaderboardPanel), typeof(TabButtons)])
            BundleCatalog.RegisterAll(neighbour.Assembly, neighbour.Namespace!);
    }
}
