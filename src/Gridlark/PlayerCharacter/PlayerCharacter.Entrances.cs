/*
 * Runs the character's entrance to a room and chooses the animation for leaving it. StartIntro
 * locks movement and starts two routines side by side: Intro, which plays one of two entrances and
 * then gives control back, and one that announces the cell once there is one. StartOutro mutes the
 * movement and reaction layers and picks one of three exits. That choice relies on PrepareStickers
 * having noted beforehand whether the puzzle was already complete.
 */
using Gridlark.GameState;
using Gridlark.Puzzles;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;

namespace Gridlark.Player;

// Dropping into a room, and out of it again.
public partial class PlayerCharacter
{
    private const float FirstRoomWait = 1f;
    private const float FallSeconds = 0.25f;

    private static readonly AnimId anim_puzzleIntro = "puzzleIntro";
    private static readonly AnimId anim_puzzleIntroWait = "puzzleIntroWait";
    private static readonly AnimId anim_puzzleUndo = "puzzleUndo";
    private static readonly AnimId anim_puzzleOutro = "puzzleOutro";
    private static readonly AnimId anim_puzzleOutroWithSticker = "puzzleOutroWithSticker";
    private static readonly AnimId anim_puzzleOutroSecret = "puzzleOutroSecret";

    public string anim_layer_movement = "Movement";
    public string anim_layer_reactions = "Reactions";

    /// <summary>Seconds from the start of the intro to the drop.</summary>
    public float _delayBeforeDropping;

    /// <summary>How many of those seconds are left when the ceiling hatch gives way.</summary>
    public float _timeBetweenDebrisAndDropAnimation;

    /// <summary>The stickers that the character carries out of a super-secret room.</summary>
    public ExitSticker[] _exitStickers = [];
    public SecretStickerDictionarySO? _stickerDictionary;

    private bool puzzleAlreadyCompleted;

    private void StartIntro()
    {
        _doingPuzzleIntro = true;
        _inputMovement.SetCanMove(false);
        // True only when the current puzzle is the first in its list; that room is entered
        // standing. A missing or empty list gives the drop from the ceiling.
        bool opensRecord = GameStateManager.Instance.currentPuzzleData?.Puzzles is [var first, ..] && first == GameStateManager.Instance.currentPuzzle;
        StartRoutine(Intro(opensRecord ? StandAndWait() : DropIn()));
        StartRoutine(AnnounceCellOncePlaced());
    }

    private IEnumerator<Wait> Intro(IEnumerator<Wait> entrance)
    {
        // Control, NPC interaction and the end of the intro flag all wait for the entrance to
        // finish. The layer weights come back first, since an earlier outro leaves them at zero.
        yield return Wait.For(entrance);
        SetLayerWeights(1f);
        _inputMovement.SetCanMove(true);
        OnEnableNPCInteraction?.Invoke();
        _doingPuzzleIntro = false;
    }

    private IEnumerator<Wait> StandAndWait()
    {
        yield return Wait.Seconds(FirstRoomWait);
    }

    private IEnumerator<Wait> DropIn()
    {
        animator?.SetTrigger(anim_puzzleIntroWait);
        // With a delay of 2 and a debris time of 0.5, the hatch crashes at 1.5 seconds, the drop
        // starts at 2 and control returns at about 2.25.
        yield return Wait.Seconds(_delayBeforeDropping - _timeBetweenDebrisAndDropAnimation);

        PlaySFX_PuzzleIntroHatchCrash();
        TriggerHatchDebrisParticles();
        yield return Wait.Seconds(_timeBetweenDebrisAndDropAnimation);

        animator?.SetTrigger(anim_puzzleIntro);
        _playerSfx.PlayAll("sfx_whoosh");
        yield return Wait.Seconds(FallSeconds);
    }

    private IEnumerator<Wait> AnnounceCellOncePlaced()
    {
        // The character may have no cell yet when the intro starts, so the announcement waits for
        // one.
        yield return Wait.Until(() => GetCell is not null);
        AnnounceCell();
    }

    private void StartOutro(bool hatchOpen)
    {
        SetLayerWeights(0f);
        GamePuzzleData? puzzle = GameStateManager.Instance.currentPuzzle;
        bool slipsAway = hatchOpen || puzzle is { HasSecret: true, SecretFoundThisRun: true };
        // An open hatch or a secret found this run takes precedence. Otherwise, leaving a
        // super-secret room wins the sticker only if the puzzle was not complete beforehand; a
        // repeat visit gets the plain outro.
        bool winsSticker = !slipsAway && !puzzleAlreadyCompleted && puzzle?.PuzzleRoomType == GamePuzzleData.RoomTypes.SuperSecretRoom;
        // Called for every outro, so stickers left showing by an earlier one are hidden when none
        // is won.
        ShowExitStickers(winsSticker);
        animator?.SetTrigger(slipsAway ? anim_puzzleOutroSecret : winsSticker ? anim_puzzleOutroWithSticker : anim_puzzleOutro);
    }

    private void SetLayerWeights(float weight)
    {
        animator?.SetLayerWeight(anim_layer_movement, weight);
        animator?.SetLayerWeight(anim_layer_reactions, weight);
    }

    private void PrepareStickers()
    {
        // Must be read before this run marks the puzzle complete, or a first win would look like a
        // repeat and show no sticker. It is set ahead of the early return, so it holds even
        // without a sticker picture.
        puzzleAlreadyCompleted = GameStateManager.Instance.currentPuzzle?.IsPuzzleComplete == true;
        if (_stickerDictionary is null || !_stickerDictionary.TryGetSticker(GameStateManager.Instance.currentPuzzle, out Sprite? sprite))
            return;

        foreach (ExitSticker sticker in _exitStickers)
            sticker.InitSticker(sprite);
    }

    private void ShowExitStickers(bool show)
    {
        foreach (ExitSticker sticker in _exitStickers)
            sticker.Owner.SetActive(show);
    }
}
