/*
 * Keeps a chapter button's animator in step with its chapter's saved progress and with the
 * pointer. SetChapterButton must come first, as it binds the chapter that the other chapter
 * members read. A click then either unlocks the chapter or opens it, and opening is announced
 * through chapterOpened before the game state learns of it.
 */
using Gridlark.GameState;
using Gridlark.Input;
using Tamberlyn.Engine.Animation;

namespace Gridlark.LevelSelect;

/// <summary>A chapter's button. One click unlocks a chapter that is ready, and the next opens it.</summary>
public sealed class ChapterButton : Component, IInteractiveUI
{
    public required GraphPlayer animator;

    private ChapterGraph? _chapterData;
    private bool _showButton;
    private bool _selectedButton;

    /// <summary>Carries the chapter's id.</summary>
    public event Action<int>? chapterOpened;

    public bool IsMouseOver { get; set; }

    public bool ShowButton
    {
        get => _showButton;
        set => animator.SetBool("bool_showButton", _showButton = value);
    }

    public bool SelectedButton
    {
        get => _selectedButton;
        set => animator.SetBool("bool_button_chapter_selected", _selectedButton = value);
    }

    public int chapterIndex => Chapter.levelGraphID;

    public bool IsReadyToUnlock => Chapter.chapterDataSave.ReadyToUnlock;

    public bool ChapterIsUnlocked => Chapter.chapterDataSave.ChapterUnlocked;

    /// <summary>
    /// Throws before SetChapterButton has run, so a click on an unbound button fails here.
    /// </summary>
    private ChapterGraph Chapter => _chapterData ?? throw new InvalidOperationException("The button has not been given a chapter.");

    private bool AwaitsUnlocking => IsReadyToUnlock && !ChapterIsUnlocked;

    public void SetChapterButton(ChapterGraph chapter)
    {
        ShowButton = true;
        // A button can be given another chapter; without this, the former one would go on calling
        // it.
        _chapterData?.instanceChapterReadyToUnlock -= CheckReadyLook;
        _chapterData = chapter;

        // The first chapter needs no earlier progress. It is unlocked before the look is chosen,
        // so the test below already sees it as open.
        if (chapterIndex == 0)
            chapter.SetChapterUnlocked();
        if (ChapterIsUnlocked)
            SetLook(unlocked: true);

        chapter.instanceChapterReadyToUnlock += CheckReadyLook;
        // Run once by hand, so that a chapter that is ready already gets its look without waiting
        // for the event.
        CheckReadyLook(chapter);
    }

    public void ClickAction()
    {
        if (AwaitsUnlocking)
            UnlockChapter();
        else
            TryOpenChapter();
    }

    public void UnlockChapter()
    {
        Chapter.SetChapterUnlocked();
        SetLook(unlocked: true);
    }

    /// <summary><see cref="UnlockChapter"/>, for event lists that carry a number.</summary>
    public void SetChapterUnlocked(int _) => UnlockChapter();

    public void TryOpenChapter()
    {
        // A locked chapter that is not ready either ends here, and the click has no effect.
        if (!ChapterIsUnlocked)
            return;

        SelectedButton = true;
        chapterOpened?.Invoke(chapterIndex);
        GameStateManager.Instance.SetCurrentChapterData(chapterIndex);
    }

    public void CloseChapter() => SelectedButton = false;

    public void MouseEnter() => ShowHover();

    public void MouseOver() => ShowHover();

    public void MouseExit() => ShowHover();

    protected override void OnDestroy() => _chapterData?.instanceChapterReadyToUnlock -= CheckReadyLook;

    private void ShowHover() => animator.SetBool("bool_button_chapter_mouse_over", IsMouseOver);

    private void CheckReadyLook(ChapterGraph chapter)
    {
        // Reads the bound chapter, not the argument. An unlocked chapter is passed over, so its
        // look is not turned back to ready.
        if (AwaitsUnlocking)
            SetLook(unlocked: false);
    }

    private void SetLook(bool unlocked)
    {
        animator.SetLayerWeight("ReadyToUnlock", unlocked ? 0 : 1);
        animator.SetLayerWeight("Unlocked", unlocked ? 1 : 0);
    }
}
