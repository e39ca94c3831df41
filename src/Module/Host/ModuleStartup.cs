using Vantro.Module.Host.Communication;
using Vantro.Module.Host.Content;

namespace Vantro.Module.Host;

/// <summary>The addresses that the module is configured with.</summary>
public sealed record ModuleAddresses(string Api, string Probe, string PointList)
{
    /// <summary>The site beside a backend's API publishes the list of geographic points.</summary>
    public static ModuleAddresses Beside(string api, string probe) => new(api, probe, new Uri(new Uri(api), "../ruvo-data/").ToString());
}

/// <summary>The module's entry.</summary>
public static class ModuleStartup
{
    /// <summary>Makes the scenes and the types that bundles may name known; nothing runs yet.</summary>
    public static void RegisterContent()
    {
        SceneList.Register();
        BundleContent.Register();
    }

    /// <summary>Builds what lives for the whole run and asks for the first scene.</summary>
    public static void Start(ModuleAddresses addresses)
    {
        ShippedAssets.Register(addresses);
        ConnectionChecker.TestUrl = addresses.Probe;
        MessageManager.Create();
        CoreManager.Create();
        CoreGameManager.Create();
        Scenes.Load(0);
    }
}
