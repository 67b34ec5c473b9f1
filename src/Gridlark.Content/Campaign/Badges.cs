/*
 * Builds the wall of achievement badges and the notice that announces a new one, both from the
 * same tin and picture. Looks gives each achievement id a sprite and a tin colour, and Dress puts
 * that look on a pair of image views. BadgeWall dresses every badge as it is built and gives them
 * all the same two caption labels. Notice builds a single card, which its handler dresses again
 * for each announcement.
 */
using Gridlark.Achievements;
using Gridlark.Content.Audio;
using Gridlark.Content.Interface;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Localisation;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTaskAchievements;

namespace Gridlark.Content.Campaign;

/// <summary>How achievements look: a pin badge each, on a wall in the skate room and on a notice as they are earned.</summary>
internal static class Badges
{
    private const string Tin = "records/skate-parts/badge";
    private const float PictureSize = 66;
    /// <summary>
    /// Ten cells of 104 and nine gaps of 18 take 1202 of the board's 1340. The 20 ids in Looks fill
    /// two rows; one more achievement would start a third, down towards the captions.
    /// </summary>
    private const int Columns = 10;

    /// <summary>
    /// Keys have to match the achievements' ids, among them those taken from the records' names. A
    /// missing key raises no error: the badge just falls back to Unmarked.
    /// </summary>
    private static readonly Dictionary<string, (string Picture, string Colour)> Looks = new()
    {
        ["gatecrasher"] = ("props/particles/impact", "#ff7a21"),
        ["stock"] = ("records/sleeve-stock", "#ffb43d"),
        ["main"] = ("records/sleeve-main", "#ff8fc4"),
        ["metal"] = ("records/sleeve-metal", "#ff6a58"),
        ["carnival"] = ("records/sleeve-carnival", "#3cd0b8"),
        ["crypt"] = ("records/sleeve-crypt", "#b06aff"),
        ["lab"] = ("records/sleeve-lab", "#b4f53c"),
        ["radio-edit"] = ("props/particles/note-1", "#19b3b0"),
        ["one-take"] = ("props/particles/note-2", "#ff3d9a"),
        ["b-sides"] = ("ui/parts/record", "#ffd63d"),
        ["plus-one"] = ("rooms/shared/drinks/martini", "#ff8fb8"),
        ["socialite"] = ("rooms/shared/drinks/flute", "#7554dc"),
        ["far-out"] = ("records/stickers/planet", "#4a4c86"),
        ["full-deck"] = ("records/skate-parts/deck", "#ff3d9a"),
        ["box-set"] = ("records/stickers/lark", "#ffd63d"),
        ["thrown-out"] = ("props/particles/star", "#ff3b30"),
        ["ping-pong"] = ("props/particles/sweat", "#7554dc"),
        ["cashpoint"] = ("props/particles/bolt", "#2fae6e"),
        ["handshake"] = ("records/stickers/door", "#45f0ff"),
        ["lights-on"] = ("records/stickers/moon", "#ffcf6b"),
    };

    /// <summary>
    /// Has the same star as "thrown-out", told apart by its yellow tin where that one is red.
    /// </summary>
    private static readonly (string Picture, string Colour) Unmarked = ("props/particles/star", "#ffd63d");

    /// <summary>Every badge in two rows, over a caption about the one that is selected.</summary>
    public static SceneObject BadgeWall(this SceneObject parent, Achievement[] achievements)
    {
        var wall = parent.Board("Badges", 1340, 424);
        wall.Label("skate.badges", Lettering.Eyebrow).Pin(Anchor.UpperCenter, 0, -22);
        var table = wall.Table("Table", Columns, 104, 104, spacing: 18).Pin(Anchor.UpperCenter, 0, -62);
        var name = Caption(Lettering.Title with { Size = 42, Colour = HouseColours.Gold }, 74);
        var description = Caption(Lettering.Body with { Size = 30 }, 26);

        // Each face gets a dark tin with a lock first, then an "Earned" box with a coloured tin of
        // the same shape. Switching that one box is therefore enough to change between the two
        // looks.
        foreach (var achievement in achievements)
        {
            var look = table.NewControl(achievement.AchievementName, new Control(), 104, 104);
            look.litScale = 1.16f;
            look.AddLitLayer().Picture("ui/parts/ring", 1.16f);
            look.Face.Picture(Tin).Colour = Colour.Hex("#35205e");
            look.Face.Picture("records/sleeve-parts/lock", 0.8f).Colour = HouseColours.Violet;

            var earned = look.Face.Box("Earned");
            // The look is put on whether or not the achievement has been won, so nothing needs
            // dressing later; the badge only needs the box that holds it.
            Dress(earned.Picture(Tin), earned.Box("Picture", PictureSize, PictureSize).Add<ImageView>(), achievement);
            look.Owner.Add(new AchievementBadge
            {
                achievement = achievement,
                earnedLook = earned,
                nameCaption = name,
                descriptionCaption = description,
            });
        }

        return wall;

        // The captions sit 74 and 26 up from the board's lower edge. That is 48 apart, the height
        // of each box, so the two lines meet without overlapping.
        LocalisedLabel Caption(Lettering lettering, float y) =>
            wall.Text("Caption", lettering).Sized(1220, 48).Pin(Anchor.LowerCenter, 0, y).Owner.Add<LocalisedLabel>();
    }

    /// <summary>The card that drops in at the top right of any screen, clear of the headings, which are centred.</summary>
    public static SceneObject Notice()
    {
        var screen = Panels.Screen("Badge notice", CanvasOrders.Notices);
        // A notice can drop in while the player is using another screen, so it must not take the
        // focus from it.
        var panel = screen.Panel("Notice", Entrance.FromAbove, takesFocus: false);
        var card = panel.Owner.Box("Card", 560, 112).Pin(Anchor.UpperRight, -34, -26).Tilted(1.5f);
        card.Plate("card");

        var badge = card.Box("Badge").Pin(Anchor.MiddleLeft, 58).Tilted(8).Scaled(1.25f);
        // Both views are kept because the card is built before it is known which achievement it
        // will show.
        var (tin, picture) = (badge.Picture(Tin), badge.Box("Picture", PictureSize, PictureSize).Add<ImageView>());
        card.Label("skate.earned", Lettering.Eyebrow with { Colour = HouseColours.Pink }).Sized(400, 28).Pin(Anchor.MiddleRight, -24, 24);
        var name = card.Text("Name", Lettering.Name with { Size = 40, Colour = HouseColours.Ink })
            .Sized(400, 50).Pin(Anchor.MiddleRight, -24, -14).Owner.Add<LocalisedLabel>();

        var chime = screen.Add(Sounds.Effect("sfx_ui_achievement"));
        return screen.With(new AchievementNotice { panel = panel, onAnnounce = { Announce } });

        // Replaces the look and the name together, so nothing of the previous announcement stays
        // on the card. The name is a string key, which the localised label takes as it is.
        void Announce(Achievement achievement)
        {
            Dress(tin, picture, achievement);
            name.Show(achievement.AchievementName);
            chime.PlayAudio();
        }
    }

    private static void Dress(ImageView tin, ImageView picture, Achievement achievement)
    {
        // A badge without a look of its own, such as one that a test defines, wears the plain star.
        var look = Looks.GetValueOrDefault(achievement.id, Unmarked);
        // The tin is one sprite for all badges and gets its colour here, while the picture keeps
        // its own colours and is fitted whole into its square.
        tin.Colour = Colour.Hex(look.Colour);
        (picture.Sprite, picture.Fit) = (Sprites.Get(look.Picture), ImageFit.Contain);
    }
}
