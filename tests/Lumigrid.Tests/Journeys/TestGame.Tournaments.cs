using Controllers.Tournaments;
using Velmora.BackendModule;

namespace Lumigrid.Tests;

public sealed partial class TestGame
{
    public ITournamentsController Tournament => GameData.Instance.TournamentsController;
    public BackendManager Backend => Tournament.Backend!;

    /// <summary>Long enough for a whole chain of answers from the local backend.</summary>
    public TestGame AwaitBackend()
    {
        Advance(2.5);
        return this;
    }

    public TestGame LogIn()
    {
        Backend.ForceLogin();
        return AwaitBackend();
    }

    /// <summary>Reports wins as the puzzle does, without playing them.</summary>
    public TestGame ReportWins(params int[] stars)
    {
        foreach (var count in stars)
        {
            Tournament.SaveGameResult(count);
            AwaitBackend();
        }

        return this;
    }

    /// <summary>Makes the local backend fail in that way; empty lets it recover.</summary>
    public TestGame FailBackend(string failure)
    {
        WriteDeviceJson($$"""{ "tournaments": { "failure": "{{failure}}" } }""");
        SetFocus(false);
        SetFocus(true);
        return this;
    }

    /// <summary>Calibrates, with the announcement and the tutorial out of the way.</summary>
    public TestGame Qualify()
    {
        GameData.Instance.customParams["TournamentTutorShown"] = 1;
        return AwaitBackend().ReportWins(0, 0, 0).Tap(Said("tnts_qualified_ok"));
    }
}
