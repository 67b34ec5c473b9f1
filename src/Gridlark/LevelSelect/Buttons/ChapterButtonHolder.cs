/*
 * Rebuilds the row of buttons for a world and slides it along the spline whenever the selection
 * changes. SetChapterButtons creates and binds the buttons, then calls Select, which a button's
 * chapterOpened also reaches later. Select marks one button and restarts the movement routine.
 */
using Tamberlyn.Engine.Motion;

namespace Gridlark.LevelSelect;

/// <summary>Lays a world's chapter buttons out along a spline, with the selected one at its start.</summary>
public sealed class ChapterButtonHolder : Component
{
    public bool spawnChapterButtons;
    public float lerpSpeed = 5;
    public required SplinePath _spline;
    public required Func<ChapterButton> chapterButton;

    private readonly List<ChapterButton> _chapterButtons = [];
    private Routine? _moving;

    public IReadOnlyList<ChapterButton> Buttons => _chapterButtons;

    public void SetChapterButtons(ChapterGroup world, int currentChapter)
    {
        if (!spawnChapterButtons)
            return;

        DestroyButtons();
        foreach (var chapter in world.Chapters)
        {
            var button = chapterButton();
            Owner.AddChild(button.Owner);
            (button.Transform.Position, button.Transform.Rotation) = (Vector3.One, Quaternion.Identity);
            button.SetChapterButton(chapter);
            button.chapterOpened += Select;
            _chapterButtons.Add(button);
        }

        Select(currentChapter);
    }

    public void HideButtons()
    {
        foreach (var button in _chapterButtons)
            button.ShowButton = false;
    }

    private void DestroyButtons()
    {
        foreach (var button in Enumerable.Reverse(_chapterButtons))
        {
            // Unhooked before destruction, so an old button can no longer move the new row.
            button.chapterOpened -= Select;
            button.Owner.Destroy();
        }

        _chapterButtons.Clear();
    }

    private void Select(int selected)
    {
        // The event delivers a chapter id, which is compared with a list position here, so ids
        // must follow the order of the world's chapters.
        foreach (var (i, button) in _chapterButtons.Index())
            button.SelectedButton = i == selected;

        RestartRoutine(ref _moving, MoveButtons(selected));
    }

    private IEnumerator<Wait> MoveButtons(int selected)
    {
        var count = _chapterButtons.Count;
        for (var t = 0f; t < 1;)
        {
            // At a speed of 5, t reaches 1 after about 0.2 seconds.
            t += Clock.Delta * lerpSpeed;
            for (var i = 0; i < count; i++)
            {
                var button = _chapterButtons[i].Transform;
                // Positions wrap round the row: with 5 buttons and 3 selected, button 3 sits at 0,
                // button 4 at 1/5 and button 0 at 2/5.
                button.Position = Maths.Lerp(button.Position, _spline.PositionAt((float)Maths.Wrap(i - selected, count) / count), t);
            }

            yield return Wait.Frame;
        }
    }
}
