/*
 * Checks the game list against the built venues. It collects venue and scene pairs from the games
 * that have a cabinet, then visits each venue once and looks for the cabinet and the ranking board
 * of every game listed there.
 */
using Qelvora.Shell;
using Qelvora.World;
using static Qelvora.World.Enums;

namespace Qelvora.Journeys;

public class GameDeckJourneys : Journey
{
    /// <summary>
    /// A game that names a venue's deck finds its cabinet, which loads its own scene, and its board there: the venue
    /// names none of them.
    /// </summary>
    [Fact]
    public void Every_game_that_names_a_deck_stands_there_with_its_board()
    {
        var ann = world.SignIn("ann");
        var hosted = ann.Read(() =>
            Entries
                .Games.Where(game => game.Cabinet != null)
                .Select(game => new[] { game.Cabinet!.Venue, game.PlayScene ?? "" })
                .ToArray()
        );
        // Guards the loops below, which would pass without checking anything if the list came back
        // empty.
        Assert.Contains(hosted, pair => pair[1] == "SnakeScene");
        foreach (var venue in hosted.GroupBy(pair => pair[0]))
        {
            ann.JumpTo(venue.Key);
            foreach (var scene in venue.Select(pair => pair[1]))
            {
                var cabinets = ann.Read(() =>
                    SceneObject
                        .FindAll<DetectedItem>()
                        .Count(item => item.itemType == EventItemType.Game && item.itemID == scene)
                );
                // Exactly one is wanted: 0 means the game is missing from its venue, 2 that it was
                // placed twice.
                Assert.True(cabinets == 1, $"{venue.Key} has {cabinets} cabinets of {scene}");
                Assert.True(
                    ann.Read(() => SceneObject.FindByName("Ranking of " + scene) != null),
                    $"{venue.Key} has no board of {scene}"
                );
            }
        }
    }
}
