using Game.InteractiveGame.VelmoraPlane.Scene;
using Game.MiniGames.VevodiZera.Scene;
using Vantro.StandIns.Backend.Content;

namespace Vantro.StandIns.Samples;

/// <summary>The games on offer, under the ids by which the module knows them.</summary>
internal static class SampleGames
{
    public static IReadOnlyList<MiniGameListing> MiniGames(SampleFiles files) =>
    [
        new(9, "Archer", TypicalScore: 150)
        {
            Description = "Yayını ger, rüzgârı hesapla, hedefi tam ortasından vur.",
            ImageUrl = files.Picture("tile_archer"),
        },
        new(1, "ZarOvo", TypicalScore: 14)
        {
            Description = "Uçağını havada tut, kulelerin arasından süzül.",
            ImageUrl = files.Picture("tile_zarovo"),
        },
        new(7, "VuzozevUdizad", TypicalScore: 60)
        {
            Description = "Üç şeritte koş, engelleri aş, altınları topla.",
            ImageUrl = files.Picture("tile_vuzozevudizad"),
        },
        new(4, "RoruVediru", TypicalScore: 50)
        {
            Description = "Teke tek maç: doğru anda fırla, golü at.",
            ImageUrl = files.Picture("tile_roruvediru"),
            BannerUrl = files.Picture("banner_roruvediru"),
        },
        new(8, "VuzeRazo", TypicalScore: 25)
        {
            Description = "Masa tenisinde gitgide hızlanan topu karşıla.",
            ImageUrl = files.Picture("tile_vuzerazo"),
        },
        new(3, "RovuRizar", TypicalScore: 15)
        {
            Description = "Topu rakibinden önce kap, bombalara dokunma.",
            ImageUrl = files.Picture("tile_rovurizar"),
            HasSpecialReward = true,
        },
        new(10, "DeravavUvo", TypicalScore: 101)
        {
            Description = "Zarları at, şansını zorla, 101'e ilk sen ulaş.",
            ImageUrl = files.Picture("tile_deravavuvo"),
        },
        new(5, "ZuduvovOdoduz", TypicalScore: 250)
        {
            Description = "Işıklar söndüğü an dokun, refleksini ölç.",
            ImageUrl = files.Picture("tile_zuduvovododuz"),
        },
        new(2, "VevodiZera", TypicalScore: 40)
        {
            Description = "Potayı kaydır, düşen topları yakala, bombalardan kaç.",
            ImageUrl = files.Picture("tile_vevodizera"),
            BundleUrl = files.Bundle("vevodizera", () => [new() { model = VevodiZeraScene.Build(), modelName = "VevodiZera" }]),
        },
    ];

    public static IReadOnlyList<ArGameListing> ArGames(SampleFiles files) =>
    [
        new(1, "VelmoraPlane", TypicalScore: 1200)
        {
            Description = "Uçağın bıraktığı biletleri yere düşmeden topla.",
            BundleUrl = files.Bundle("velmora_plane", VelmoraPlaneModel.Build),
        },
    ];
}
