using System.Text.Json;
using System.Text.Json.Nodes;

namespace Harborline.Playtest.Driving;

/// <summary>The player's seat in an event's tournament, and others to compete with.</summary>
public static class Tournaments
{
    public const string Button = "Leaderboard";

    /// <summary>Longer than the game takes between two tries at joining.</summary>
    private const double JoinPatience = 12;

    extension(GameDriver game)
    {
        public TournamentEventState Tournament =>
            game.State.CurrentTournamentState ?? throw new PlaytestException("The player is in no tournament.");

        public void WaitForSeat() => game.WaitUntil(() => game.State.CurrentTournamentState is { HasJoinedTournament: true }, JoinPatience);

        /// <summary>Opens the leaderboard and waits until it has its rows. The question of a name is answered, or else declined.</summary>
        public void OpenLeaderboard(string? name = null)
        {
            game.WaitFor(Button, JoinPatience);
            game.Tap(Button);
            if (PopupChooseName.Instance.IsVisible)
            {
                if (name is null)
                {
                    game.Tap("Close");
                }
                else
                {
                    game.Type(name);
                    game.Press(Key.Enter);
                }

                game.WaitUntil(() => !PopupChooseName.Instance.IsVisible);
            }

            game.Wait(0.5);
        }

        /// <summary>Makes the calls that another player's game would, to stand on the player's board with that score.</summary>
        public void AddRival(string name, double score)
        {
            var fields = new Dictionary<string, string?>
            {
                ["saveId"] = Guid.NewGuid().ToString(),
                ["eventId"] = game.Tournament.Key,
                ["tierId"] = game.Tournament.AssignedTier,
                ["leaderboardId"] = game.Tournament.LeaderboardId,
                ["nickname"] = name,
                ["points"] = $"{score:F0}",
                [GameCalls.RequestIdField] = Guid.NewGuid().ToString(),
            };
            var data = JsonSerializer.Serialize(fields);
            var envelope = JsonSerializer.Serialize(new { signature = CryptoHelper.Sha256(Host.Server.Salt + data), data });
            foreach (var path in (string[])["autoJoin", "score"])
            {
                var reply = Host.Http.Fetch(HttpCall.PostJson($"{ApiRequest.ApiBaseUrl}/players/tournament/{path}", envelope, 5));
                if (!reply.IsSuccess || JsonNode.Parse(reply.Text ?? "")?["data"]?["leaderboard"] is null)
                    throw new PlaytestException($"The server refused {name}: {reply.Text}");
            }
        }
    }
}
