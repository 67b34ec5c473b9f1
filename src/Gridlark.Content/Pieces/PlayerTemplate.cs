/*
 * Assembles the player's piece in one pass. PieceBuilder gives it the contact traits, the
 * components those bring are then looked up and handed to the player's own fields, and PlayerLooks
 * dresses the wired piece last.
 */
using Gridlark.Achievements;
using Gridlark.Content.Flow;
using Gridlark.Content.Input;
using Gridlark.Content.Player;
using Gridlark.Player;
using Gridlark.Puzzles;
using Tamberlyn.NuvraSFX;
using static Gridlark.Achievements.MiscAchievementRequirement.MiscAchievementRequirementType;

namespace Gridlark.Content.Pieces;

internal static class PlayerTemplate
{
    public static PlayerCharacter Build()
    {
        PlayerCharacter player = PieceBuilder.Piece(PuzzlePieceType.PlayerCharacter_1, new PlayerCharacter())
            .Bumpable().Pushable().FairGame();
        player._playerSfx = player.Require<Play2DSFX>();
        player._bumpObject = player.Require<BumpObject>();
        player.achievementTrigger = player.Owner.Add(new MiscAchievementTrigger { achievement = CharacterHit0 });
        player.hitHaptic = Vibrations.Hit;
        player.Require<ReactToHeadbanger>()._event_Push.Add(player.ReactToHeadbangerPush);
        // Steps taken by key or swipe start here. The rules take no undo snapshot of their own, so
        // useUndo belongs on this component; one undo then takes back the step with all that it
        // set off.
        player._inputMovement = player.Owner.Add(new PlayerCharacterMovement
        {
            _moveInputRef = Actions.Move,
            _moveSpeed = GridSettings.WalkSpeed,
            _tryMoveToCellOnInputPerformed = true,
            retryHeldInput = true,
            useUndo = true,
            menuIsOpen = GameStates.InGameMenuIsOpen,
            useSwipeInput = true,
            swipeInput = InputHub.AddSwipes(player.Owner),
        });
        PlayerLooks.Dress(player);
        return player;
    }
}
