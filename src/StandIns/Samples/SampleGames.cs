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
            // A minute that nothing lengthens, 10 for a bullseye, and at most an arrow for each press and release: 60 a second.
            PossibleScores = new(0, 36_000),
            Description = "Yayını ger, rüzgârı hesapla, hedefi tam ortasından vur.",
            ImageUrl = files.Picture("tile_archer"),
        },
        new(1, "ZarOvo", TypicalScore: 14)
        {
            // One a tower, in a flight with no end: an hour at ten towers a second is past anyone's.
            PossibleScores = new(0, 36_000),
            Description = "Uçağını havada tut, kulelerin arasından süzül.",
            ImageUrl = files.Picture("tile_zarovo"),
        },
        new(7, "VuzozevUdizad", TypicalScore: 60)
        {
            // At most ten a coin, in a run with no end: an hour at top speed with a coin in every metre.
            PossibleScores = new(0, 1_500_000),
            Description = "Üç şeritte koş, engelleri aş, altınları topla.",
            ImageUrl = files.Picture("tile_vuzozevudizad"),
        },
        new(4, "RoruVediru", TypicalScore: 50)
        {
            // A goal conceded takes points as well as seconds, and the drinks make each goal weigh more, either way.
            PossibleScores = new(-10_000, 1_000_000),
            Description = "Teke tek maç: doğru anda fırla, golü at.",
            ImageUrl = files.Picture("tile_roruvediru"),
            BannerUrl = files.Picture("banner_roruvediru"),
        },
        new(8, "VuzeRazo", TypicalScore: 25)
        {
            // One a return, and the ball never crosses in under 0.55 s: an hour of rallies makes under 7,000.
            PossibleScores = new(0, 10_000),
            Description = "Masa tenisinde gitgide hızlanan topu karşıla.",
            ImageUrl = files.Picture("tile_vuzerazo"),
        },
        new(3, "RovuRizar", TypicalScore: 15)
        {
            // A grab moves points and seconds alike, so a play ends before a bomb or two past -60; a golden ball is 5, one grab in 0.45 s.
            PossibleScores = new(-100, 50_000),
            Description = "Topu rakibinden önce kap, bombalara dokunma.",
            ImageUrl = files.Picture("tile_rovurizar"),
            HasSpecialReward = true,
        },
        new(10, "DeravavUvo", TypicalScore: 101)
        {
            PossibleScores = new(0, 10_000),
            Description = "Zarları at, şansını zorla, 101'e ilk sen ulaş.",
            ImageUrl = files.Picture("tile_deravavuvo"),
        },
        new(5, "ZuduvovOdoduz", TypicalScore: 250)
        {
            // A reaction time in milliseconds.
            PossibleScores = new(0, 60_000),
            Description = "Işıklar söndüğü an dokun, refleksini ölç.",
            ImageUrl = files.Picture("tile_zuduvovododuz"),
        },
        new(2, "VevodiZera", TypicalScore: 40)
        {
            // A star ball is 3, and no ball falls sooner than 0.25 s after the last: an hour makes under 43,200.
            PossibleScores = new(0, 50_000),
            Description = "Potayı kaydır, düşen topları yakala, bombalardan kaç.",
            ImageUrl = files.Picture("tile_vevodizera"),
            BundleUrl = files.Bundle("vevodizera", () => [new() { model = VevodiZeraScene.Build(), modelName = "VevodiZera" }]),
        },
    ];

    public static IReadOnlyList<ArGameListing> ArGames(SampleFiles files) =>
    [
        new(1, "VelmoraPlane", TypicalScore: 1200)
        {
            // The plane drops 20 tickets, each worth 100 at most.
            PossibleScores = new(0, 2_000),
            Description = "Uçağın bıraktığı biletleri yere düşmeden topla.",
            BundleUrl = files.Bundle("velmora_plane", VelmoraPlaneModel.Build),
        },
    ];
}
