/*
 * Fills in missing records and forces saved numbers and kinds into usable ranges, changing the
 * document in place. Run creates each record before repairing it, and the later repairs lean on
 * the earlier ones.
 */
namespace Tamsel.MainGame;

/// <summary>Makes a loaded document safe to play: whatever the game itself has written passes through unchanged.</summary>
internal static class DocumentRepair
{
    // Rewards grow with the plays; from here on they would no longer fit into an int.
    private const int MostPlays = 100_000;

    public static void Run(RZubConfig document)
    {
        RepairPurse(document.GameData ??= new RGameData());
        RepairPlays(document.LevelData ??= new LevelData());
        RepairProgress(document.AlphabetData ??= new AlphabetData());

        document.SkinData ??= new RSkinData();
        document.BodyData ??= new RBodyData();
        // These take no argument, so the skin and body records have to be in place before the
        // calls.
        RSkinModels.Repair();
        RBodyModels.Repair();
    }

    private static void RepairPurse(RGameData data)
    {
        data.Coin = Math.Max(0, data.Coin);
        data.Diamond = Math.Max(0, data.Diamond);
    }

    private static void RepairPlays(LevelData data)
    {
        // A count of 250,000 becomes 100,000 and a count of -5 becomes 0.
        data.NumberPlay = Math.Clamp(data.NumberPlay, 0, MostPlays);
        foreach (var owner in data.LevelOwners ??= [])
            (owner.Win, owner.Lose) = (SavedDocument.SafeCount(owner.Win), SavedDocument.SafeCount(owner.Lose));
    }

    private static void RepairProgress(AlphabetData data)
    {
        data.BossHealth = Math.Max(0, data.BossHealth);
        // Drops saved values that GameType does not define; a missing list becomes an empty one.
        data.LevelOwners = data.LevelOwners?.FindAll(Enum.IsDefined) ?? [];
        data.AlphabetOwners = data.AlphabetOwners?.FindAll(owner => Enum.IsDefined(owner.Type)) ?? [];
        foreach (var owner in data.AlphabetOwners)
        {
            // The level is taken from the row that RowFrom finds, or set to 0 when it finds none.
            owner.Level = AlphabetModels.RowFrom(owner.Type, owner.Level)?.Level ?? 0;
            owner.Amount = Math.Max(0, owner.Amount);
        }

        // Runs after the filtering, so each unlocked kind left without a progress record gets a
        // new one.
        foreach (var kind in data.LevelOwners)
        {
            if (AlphabetModels.GetAlphabetOwner(kind) is null)
                AlphabetModels.AddRecord(kind);
        }
    }
}
