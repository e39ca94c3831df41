/*
 * Builds the small, fixed content that LiveBackend serves, with its picture and model bundle made
 * in memory so that no asset files are needed. Create calls the other two methods once and hands
 * their bytes to the catalog. Tests compare against these ids, names, flags and the order of the
 * games, so editing an entry can break expectations elsewhere.
 */
using Vantro.StandIns.Backend.Content;

namespace Vantro.Api.Tests.Support;

/// <summary>A little of everything that the backend serves.</summary>
internal static class SmallCatalog
{
    public static byte[] Picture() =>
        Texture.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" width="6" height="4"><rect width="6" height="4"/></svg>""").EncodePng();

    public static byte[] ModelBundle()
    {
        // Done before packing, so that the bundle catalog knows the type when Pack receives it.
        BundleCatalog.Register<AssetBundleData>();
        var cup = Template.Build(() => new SceneObject("Cup"));
        return Bundle.Pack(new AssetBundleData { arModelDatas = [new() { model = cup, modelName = "Cup" }] });
    }

    public static Catalog Create()
    {
        var schedule = new Schedule(new(3, 2, 1, 0, 2), new(4, 1, 2), new(5, 2, 1));
        // Made once here; the functions under Files return these same arrays on each call.
        var (picture, bundle) = (Picture(), ModelBundle());
        return new Catalog
        {
            User = new Fan("Deniz", TeamId: 1),
            Rivals = [new("Ada", 1, IsFriend: true), new("Çağla", 2, IsFriend: true), new("Doruk", 2)],
            Teams =
            [
                new(1, "Reds")
                {
                    // The first team has all its details filled in, while the second sets only the
                    // schedule, the same object as here, and leaves the rest at its defaults.
                    Colors = [System.Drawing.Color.Red],
                    Schedule = schedule,
                    Statistics = [new("Puan", "7")],
                    LineUp = [[new(1, "Aras")], [new(4, "Bora"), new(5, "Cenk")]],
                },
                new(2, "Blues") { Schedule = schedule },
            ],
            MiniGames =
            [
                new(7, "Kite", TypicalScore: 20) { HasSpecialReward = true },
                new(3, "Darts", TypicalScore: 20),
                new(9, "Retired", TypicalScore: 20) { IsActive = false },
            ],
            ArGames = [new(1, "Plane", TypicalScore: 100) { BundleUrl = "/files/plane.bundle" }],
            HomeModels = [new(1, "Cup", "/files/cup.bundle") { Views = 9 }, new(2, "Ours", "/files/ours.bundle") { TeamId = 1 }],
            StadiumModels = [new(3, "Flag", "/files/flag.bundle")],
            Files = new Dictionary<string, Func<byte[]>> { ["kite.png"] = () => picture, ["cup.bundle"] = () => bundle },
        };
    }
}
