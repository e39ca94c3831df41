/*
 * Holds a fixed eleven per team, which SampleTeams.Create hands on as the team's LineUp. The outer
 * index is the row, counted from the goalkeeper, and the inner index the place in that row, so
 * order alone carries the formation and the numbers play no part in it. The arrays are built once
 * and the same instances come back at each read, so a change made through one reader would show to
 * the others.
 */
using Vantro.StandIns.Backend.Content;

namespace Vantro.StandIns.Samples;

/// <summary>Each team's invented first eleven, row by row from the goal.</summary>
internal static class SampleLineUps
{
    /// <summary>
    /// Rows of 1, 4, 3 and 3 make the eleven.
    /// </summary>
    public static Footballer[][] Kuzeyspor { get; } =
    [
        [new(1, "Aras Poyraz")],
        [new(2, "Bora Ilgaz"), new(4, "Cenk Karayel"), new(5, "Doğan Sarp"), new(3, "Efe Boran")],
        [new(8, "Fırat Ayaz"), new(6, "Güney Tipi"), new(10, "Harun Kutup")],
        [new(7, "İlker Şimal"), new(9, "Koray Buzlu"), new(11, "Levent Çığ")],
    ];

    public static Footballer[][] Liman { get; } =
    [
        [new(1, "Metin Fener")],
        [new(22, "Nihat Dalga"), new(4, "Okan Çapa"), new(15, "Polat Rıhtım"), new(3, "Rüzgâr Koy")],
        [new(7, "Sarp Yelken"), new(6, "Tuna Mercan"), new(8, "Ufuk Pusula"), new(11, "Volkan Lodos")],
        [new(9, "Yaman Martı"), new(19, "Zafer Kumsal")],
    ];

    /// <summary>
    /// Five stand in the third row here, so a row's length varies by team: 1, 3, 5 and 2.
    /// </summary>
    public static Footballer[][] Yamacspor { get; } =
    [
        [new(12, "Alp Zirve")],
        [new(4, "Berk Yalçın"), new(5, "Çınar Geçit"), new(24, "Demir Bayır")],
        [new(2, "Ediz Patika"), new(8, "Ferit Ardıç"), new(6, "Görkem Yayla"), new(10, "Hakan Ladin"), new(17, "Işık Vadi")],
        [new(9, "Kartal Doruklu"), new(14, "Mete Çamlı")],
    ];

    /// <summary>
    /// Five rows instead of four: 1, 4, 2, 3 and 1.
    /// </summary>
    public static Footballer[][] Ovakent { get; } =
    [
        [new(1, "Necip Harman")],
        [new(2, "Orhan Başak"), new(5, "Özgür Saban"), new(13, "Rıza Söğüt"), new(3, "Serhat Ekin")],
        [new(6, "Şahin Yonca"), new(16, "Taner Bozkır")],
        [new(7, "Utku Filiz"), new(10, "Ünal Çayır"), new(21, "Vedat Irmak")],
        [new(9, "Yalın Değirmen")],
    ];
}
