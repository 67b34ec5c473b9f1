using Gridlark.Content.Campaign;
using Gridlark.Content.Cast;
using Gridlark.Content.Floors;
using Gridlark.Content.Interface;
using Gridlark.Content.Looks;
using Gridlark.LevelSelect;
using Gridlark.Puzzles;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTaskAchievements;
using Tamberlyn.NuvraUI;

namespace Gridlark.Content.Carousel;

/// <summary>The room beside the carousel, where the skater looks after the player's stickers and badges.</summary>
internal static class SkateRoom
{
    /// <summary>How far to the left of the carousel it lies: the width of a backdrop.</summary>
    public const float Distance = 2640 * Pasteup.Pixel;

    /// <summary>The room is dormant until it is first visited, since its stickers read the saves as they are enabled.</summary>
    public static SceneObject Build(IEnumerable<GamePuzzleData> campaign)
    {
        var room = new SceneObject("Skate room").At(-Distance, 0).Inactive().With(new SortGroup { SortingLayer = SortingLayers.Lighting });
        room.Paste("records/skate-room", 0);

        var deck = room.Spot("Skateboard", y: 208, tilt: 2).Scaled(0.94f);
        deck.Add(new GraphPlayer { Graph = AnimationGraph.Playing("Skateboard", Clip.Loop(4).Turn("", 0.4, -0.4)) });
        deck.Paste("records/skate-parts/deck", 1);

        var found = deck.Add(new LevelSelectSecretsFound { _colour_Complete = Colour.White, _colour_NotComplete = Colour.Hex("#0a183070") });
        foreach (var (i, secret) in campaign.Where(puzzle => puzzle.IsSecretLevel).Index())
        {
            // Two rows, slapped on in a zigzag.
            var spot = deck.Spot("sticker", -392 + i * 87, i % 2 == 0 ? 68 : -68, tilt: i * 37 % 30 - 15);
            var picture = spot.Add(new SpriteView { Sprite = Stickers.Table.stickersDict.GetValueOrDefault(secret), SortingOrder = 2 });
            found._secretsDict[spot.Add(new LevelSelectSecretIcon { _sprRend = picture })] = secret;
        }

        var skater = room.Spot("Skater", -812, -400).Scaled(1.7f);
        skater.AddChild(Rigs.Build("cast/skater/skater")).Require<SortGroup>().SortingOrder = 3;
        skater.Add(new GraphPlayer { Graph = AnimationGraph.Playing("Skater", PatronClips.Cruising) });
        return room;
    }

    public static NuvraUIPanel AddPanel(SceneObject screen)
    {
        var panel = screen.Panel("Skate room", Entrance.FromLeft);
        panel.Owner.Heading("select.skate", size: 76).Pin(Anchor.MiddleCenter, 0, 462);
        panel.Owner.Label("skate.stickers", Lettering.Eyebrow).Pin(Anchor.MiddleCenter, 0, 18).Tilted(2);

        var lists = AchievementManager.instance!.allAchievements;
        panel.Owner.BadgeWall([.. lists.SelectMany(list => list.allAchievements)]).Pin(Anchor.MiddleCenter, 0, -236);
        return panel;
    }
}
