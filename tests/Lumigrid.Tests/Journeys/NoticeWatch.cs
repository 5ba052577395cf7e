namespace Lumigrid.Tests.Journeys;

/// <summary>Keeps the title of every storage notice that comes up in a run, in the order they came.</summary>
public sealed class NoticeWatch : Component
{
    public const string Unread = "Your progress could not be read";
    public const string Refused = "Your progress cannot be saved";
    public const string Saved = "Your progress is saved again";

    private readonly HashSet<Node> met = [];

    public List<string> Titles { get; } = [];

    /// <summary>Watches the game's current run from now on.</summary>
    public static NoticeWatch On(TestGame game)
    {
        game.App.MakeCurrent();
        return Scene.CreateKept(nameof(NoticeWatch)).Add<NoticeWatch>();
    }

    protected override void OnUpdate()
    {
        foreach (var card in Scene.FindAll<Button>().Select(button => button.Node).Where(node => node.Name == "Storage notice"))
        {
            if (met.Add(card))
            {
                Titles.Add(card.GetInChildren<Label>()?.Text ?? "");
            }
        }
    }
}
