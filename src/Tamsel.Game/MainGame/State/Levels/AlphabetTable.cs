/*
 * Builds the level rows once, when the class is first used, with one helper for each kind of
 * level. AlphabetModels exposes the array as its DataList, filters it by kind, and moves a player
 * on by searching for the first row of the kind at or after a level number. That search trusts the
 * order here, so the rows of a kind must stay in ascending order.
 */
namespace Tamsel.MainGame;

/// <summary>The rows of the letter, generator and notebook levels, in the order in which they are played.</summary>
internal static class AlphabetTable
{
    /// <summary>
    /// A win adds this to the kind's progress, which stops growing at the sum over its rows: nine
    /// letter rows give 45, ten generator rows 50. Each letter string must hold this many letters.
    /// </summary>
    private const int Items = 5;
    private const int Seconds = 45;

    /// <summary>
    /// Level numbers must be unique across the kinds, because a lookup by number alone takes the
    /// first match. Number 22 is absent, so a notebook player who wins 21 asks for 22 and lands on
    /// 23.
    /// </summary>
    public static readonly AlphabetConfig[] Rows =
    [
        Letters(1, "ABCDE", monsters: [0]),
        Letters(2, "FGHIJ", monsters: [0]),
        Letters(3, "KLMNO", monsters: [0]),
        Letters(4, "PQRST", monsters: [0, 1]),
        Letters(5, "UVWXY", monsters: [0, 1]),
        Letters(6, "ZABCD", monsters: [0, 1]),
        Letters(7, "EFGHI", monsters: [0, 1]),
        Letters(8, "JKLMN", monsters: [0, 1]),
        Letters(9, "OPQRS", monsters: [0, 1]),

        Generators(10, monsters: [1, 2]),
        Generators(11, monsters: [1, 2]),
        Generators(12, monsters: [1, 2]),
        Generators(13, monsters: [1, 2]),
        Generators(14, monsters: [0, 2]),
        Generators(15, monsters: [0, 2]),
        Generators(16, monsters: [0, 2]),
        Generators(17, monsters: [0, 2]),
        Generators(18, monsters: [0, 1, 2]),
        Generators(19, monsters: [0, 1, 2]),

        Notebooks(20, monsters: [3, 4]),
        Notebooks(21, monsters: [3, 4]),
        Notebooks(23, monsters: [3, 4]),
        Notebooks(24, monsters: [0, 3, 4]),
        Notebooks(25, monsters: [0, 3, 4]),
        Notebooks(26, monsters: [0, 3, 4]),
        Notebooks(27, monsters: [2, 3, 4]),
        Notebooks(28, monsters: [2, 3, 4]),
        Notebooks(29, monsters: [2, 3, 4]),
    ];

    /// <summary>
    /// An id is the letter's distance from 'A', so only capitals give 0 to 25: "ZABCD" becomes 25,
    /// 0, 1, 2, 3.
    /// </summary>
    private static AlphabetConfig Letters(int level, string letters, int[] monsters) =>
        new(level, A_GameEnum.GameType.Alphabet, Items, Seconds, [.. letters.Select(letter => letter - 'A')], monsters);

    private static AlphabetConfig Generators(int level, int[] monsters) =>
        new(level, A_GameEnum.GameType.Generator, Items, Seconds, null, monsters);

    private static AlphabetConfig Notebooks(int level, int[] monsters) =>
        new(level, A_GameEnum.GameType.Notes, Items, Seconds, null, monsters);
}
