using Tamberlyn.Engine.Localisation;
using Tamberlyn.Engine.Text;

namespace Gridlark.Speech;

/// <summary>A word that pops up when its object is switched on, and switches it off again after a while.</summary>
public sealed class AutoDisable : Component
{
    public float duration = 5f;

    public TextLabel? text;

    public LocalisedText[] initialLines = [];
    public LocalisedText[] randomLines = [];

    /// <summary>How many of the latest random lines are not shown again.</summary>
    public int recentMemorySize = 3;

    public EventList onDisableEvent = [];

    private readonly Queue<int> recentIndices = new();
    private int initialIndex;

    public void SetDuration(float seconds) => duration = seconds;

    protected override void OnEnable()
    {
        ApplyLine(advance: true);
        Locales.SelectedChanged += LocaleChanged;
        StartRoutine(SwitchOffLater());
    }

    protected override void OnDisable()
    {
        // The next line is put up now, so that it is there the moment the object shows again.
        ApplyLine(advance: true);
        Locales.SelectedChanged -= LocaleChanged;
        onDisableEvent.Invoke();
    }

    private IEnumerator<Wait> SwitchOffLater()
    {
        yield return Wait.Seconds(duration);
        Owner.SetActive(false);
    }

    private void LocaleChanged(Locale _) => ApplyLine(advance: false);

    private void ApplyLine(bool advance)
    {
        if (text is null)
            return;

        LocalisedText line;
        if (initialIndex < initialLines.Length)
        {
            line = initialLines[initialIndex];
            if (advance)
                initialIndex++;
        }
        else if (randomLines.Length > 0)
        {
            line = randomLines[SpeechSO.PickAvoidingRecent(recentIndices, randomLines.Length, recentMemorySize)];
        }
        else
        {
            return;
        }

        if (!line.IsEmpty)
            text.Text = line.Resolve();
    }
}
