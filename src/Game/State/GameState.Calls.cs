namespace Harborline.Game.State;

// What is under way between the player and the server, kept with the game so that a restart carries on where it stopped.
public sealed partial class GameState
{
    /// <summary>The calls that give or take something and whose answer has not been applied: what each is for, and its id.</summary>
    [field: JsonKey("ocalls")] public Dictionary<string, string> UnansweredCalls { get => field ??= []; set; }

    /// <summary>Tournament points that the leaderboard has not counted yet.</summary>
    [field: JsonKey("tus")] public UnsentScore UnsentTournamentScore { get => field ??= new(); set; }
}
