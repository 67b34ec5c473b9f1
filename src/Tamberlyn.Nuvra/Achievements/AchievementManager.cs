/*
 * Keeps the saved progress records matched to the achievements that the game defines, and connects
 * them to the sources of their events. StartInit does this once: it indexes the achievements,
 * loads and mends the save, indexes the records and registers the observers. A completion then
 * arrives at AchievementCompleteCallback, which announces it and asks for a save. SaveAchievements
 * only sets a flag; the late frame, quitting or destruction does the writing. Static look-ups go
 * through the instance that was initialised last.
 */
using System.Diagnostics.CodeAnalysis;
using Tamberlyn.NuvraSave;
using Tamberlyn.NuvraTools.GameManagement;

namespace Tamberlyn.NuvraTaskAchievements;

/// <summary>Loads, counts and saves achievements. A game's subclass supplies the kinds. The file is written at most once a frame.</summary>
public abstract class AchievementManager : BaseManager, INuvraSaveAsset
{
    public AllAchievements[] allAchievements = [];

    /// <summary>
    /// Both dictionaries are keyed by the achievement's ID, which joins type and id, and not by the
    /// bare id field.
    /// </summary>
    private readonly Dictionary<string, AchievementProgress> achievementsProgressDictionary = [];
    private readonly Dictionary<string, Achievement> achievementsDictionary = [];
    /// <summary>
    /// Set once StartInit has loaded everything; until then OnEnable leaves the registering to
    /// StartInit.
    /// </summary>
    private bool initialLoad;
    /// <summary>
    /// Tracks whether observers are registered now, so that enabling cannot add them twice.
    /// </summary>
    private bool addedObservers;
    private bool saveAchievementsOnThisFrame;

    public delegate void AchievementsLoaded(List<AchievementProgress> progresses);

    public static event AchievementCompleteCallback? onAchievementComplete;

    /// <summary>Raised once, a couple of frames after start-up.</summary>
    public static event AchievementsLoaded? OnAchievementsLoaded;

    public static AchievementManager? instance { get; private set; }

    public static bool loadedAchievements { get; private set; }

    public string ISaveID => "AchievementSave";

    public string ISubFolder => "Achievements";

    protected AchievementSave achievementSave { get; private set; } = new();

    protected INuvraSaveAsset nuvraSaveAsset => this;

    /// <summary>Every achievement of every list, in order.</summary>
    protected IEnumerable<Achievement> Achievements => allAchievements.SelectMany(list => list.allAchievements);

    /// <summary>Holds back <see cref="OnAchievementsLoaded"/>, for a game whose listeners need time.</summary>
    protected virtual bool AchievementsLoadedReady => true;

    public static bool IsAchievementComplete(string id) => TryGetAchievementProgress(id, out var progress) && progress.completed;

    public static bool TryGetAchievementProgress(string id, [NotNullWhen(true)] out AchievementProgress? progress)
    {
        progress = null;
        // Gives false before a manager has initialised and after it has been destroyed, as well as
        // for an unknown id.
        return instance.Exists() && instance.achievementsProgressDictionary.TryGetValue(id, out progress);
    }

    public override void AwakeInit() => instance = this;

    public override IEnumerator<Wait> StartInit()
    {
        if (initialLoad)
            yield break;

        // Must come before LoadAchievements, which drops every record whose id is not in this
        // dictionary. Two achievements with the same ID make Add throw.
        foreach (var achievement in Achievements)
            achievementsDictionary.Add(achievement.ID, achievement);

        LoadAchievements();
        MakeDictionary();
        AddObservers();
        initialLoad = true;
        addedObservers = true;
        StartRoutine(CheckPreviousSavedAchievements());
    }

    /// <summary>Registers every open record of one kind with a source of its events.</summary>
    public void AddObservers<TProgress, TObservable>(int achievementType, TObservable observable)
        where TObservable : IAchievementObservable<TProgress>
    {
        foreach (var record in OpenRecords<TProgress>(achievementType))
            observable.AddObserver(record);
    }

    public void RemoveObservers<TProgress, TObservable>(int achievementType, TObservable observable)
        where TObservable : IAchievementObservable<TProgress>
    {
        foreach (var record in OpenRecords<TProgress>(achievementType))
            observable.RemoveObserver(record);
    }

    /// <summary>Asks for the file to be written late in this frame.</summary>
    public void SaveAchievements() => saveAchievementsOnThisFrame = true;

    public object IGetAttributes() => achievementSave;

    /// <summary>
    /// Null or an object of another type becomes an empty save.
    /// </summary>
    public void ISetAttributes(object attributes) => achievementSave = attributes as AchievementSave ?? new();

    protected abstract void AddObservers();

    protected abstract void RemoveObservers();

    /// <summary>Binds each achievement to its saved record, making the records that the save lacks.</summary>
    protected abstract void AddMissingAchievements();

    protected virtual void AchievementCompleteCallback(AchievementProgress progress)
    {
        // The record is already marked completed when this runs, so listeners that ask
        // IsAchievementComplete get true. Static listeners hear of it before those of the
        // achievement itself.
        SaveAchievements();
        onAchievementComplete?.Invoke(progress);
        progress.achievement?.Complete();
    }

    protected virtual IEnumerator<Wait> CheckPreviousSavedAchievements()
    {
        yield return Wait.Until(() => AchievementsLoadedReady);
        yield return Wait.Frame;
        yield return Wait.Frame;
        // Listeners get the live list that the save uses, not a copy.
        OnAchievementsLoaded?.Invoke(achievementSave.achievementProgresses);
    }

    protected override void OnEnable()
    {
        // Registers again only after an earlier OnDisable; the first registration belongs to
        // StartInit.
        if (!initialLoad || addedObservers)
            return;

        AddObservers();
        addedObservers = true;
    }

    protected override void OnDisable()
    {
        if (addedObservers)
            RemoveObservers();

        addedObservers = false;
    }

    protected override void OnLateFrame() => WritePendingSave();

    protected override void OnApplicationQuit() => WritePendingSave();

    protected override void OnDestroy()
    {
        WritePendingSave();
        // A newer manager may have taken over, and its loaded state must then stay.
        if (instance == this)
            loadedAchievements = false;
    }

    private void WritePendingSave()
    {
        if (!saveAchievementsOnThisFrame)
            return;

        // Cleared before writing, so a request made during the save is kept for the next call.
        saveAchievementsOnThisFrame = false;
        nuvraSaveAsset.Save();
    }

    private void LoadAchievements()
    {
        // A failed load starts from an empty save, and AddMissingAchievements then fills it.
        if (!nuvraSaveAsset.Load<AchievementSave>().loadSuccess)
            achievementSave = new AchievementSave();

        // MakeDictionary adds records by id and would throw on a duplicate.
        achievementSave.RemoveDuplicates();
        AddMissingAchievements();
        // Only sets the flag, so the later write also reflects the removal on the next line.
        SaveAchievements();
        RemoveOldAchievements();
        loadedAchievements = true;
    }

    private void RemoveOldAchievements() =>
        achievementSave.achievementProgresses.RemoveAll(record => !achievementsDictionary.ContainsKey(record.achievementID));

    private void MakeDictionary()
    {
        foreach (var record in achievementSave.achievementProgresses)
            achievementsProgressDictionary.Add(record.achievementID, record);
    }

    /// <summary>
    /// Lists the records that can still make progress. A record with no achievement compares null
    /// with the type and is left out, as is one that is not a TProgress.
    /// </summary>
    private IEnumerable<TProgress> OpenRecords<TProgress>(int achievementType) => achievementSave.achievementProgresses
        .Where(record => !record.completed && record.achievement?.achievementType == achievementType)
        .OfType<TProgress>();
}
