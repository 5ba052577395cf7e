using Lumigrid.Tests.Journeys;
using static Lumigrid.GameData;
using static Lumigrid.Tests.Content.Playing;

namespace Lumigrid.Tests.Content;

/// <summary>The first copy of a set's counters into its files, with one of the two files refusing it.</summary>
public sealed class RefusedCopyTests
{
    // The level table takes the copy and the collection's list refuses it. Until both hold it the counters stay the
    // record and the copy is made again at the next launch. Taken for done, the refused copy, written later, and the
    // picture solved meanwhile, appended to the list, overwrite each other, and the collection loses a picture.
    [RefusingDiskFact(Refusal.Frozen)]
    public void A_list_that_refused_the_copy_from_the_counters_gets_it_at_the_next_launch()
    {
        using var disk = new RefusingDisk(Refusal.Frozen);
        using var game = ByDifficulty(new GameSetup { DataFolder = disk.Folder, ExpectedErrors = ["Could not write"] });
        var medium = Set(Difficulty.medium);
        var list = game.PathOf($"collection/{medium.Name}.progress");
        // Three pictures solved on the counters alone, their copy into the files not yet made, and the list empty.
        medium.ProgressSaved = false;
        Model.CurrentDifficulty = Difficulty.medium;
        Model.Progress = 3;
        medium.CloseResources();
        File.WriteAllBytes(list, []);

        RefusingDisk.Freeze(list);
        medium.SyncProgress();
        RefusingDisk.Freeze(list, isFrozen: false);
        var after = Solve(Difficulty.medium);
        game.Relaunch();

        using var pictures = Model.GetLevelsForDifficulty(Difficulty.medium);
        Assert.Equal([.. Enumerable.Range(0, 3).Select(level => medium.Level(level).Name), .. after], pictures.Select(picture => picture?.Id));
    }
}
