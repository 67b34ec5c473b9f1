using Tamberlyn.NuvraSFX;
using Tamberlyn.NuvraTools.Utils;

namespace Tamberlyn.NuvraTools.NuvraMeter;

/// <summary>A level made of a base value, gathered points and a part that the concrete meter supplies, shown on a display.</summary>
public abstract class MeterBase : Component
{
    public MeterUIBase meterUI = null!;
    public MeterType meterType;

    /// <summary>The indicator turns like a dial's, in place of sliding along a bar.</summary>
    public bool isPieChart;

    /// <summary>Off, the level may run on to <see cref="maxLevel"/> times <see cref="clampMultiplier"/>.</summary>
    public bool clampToMax = true;

    public float clampMultiplier = 2;
    public float baseLevel = 1;
    public float minLevel = 1;
    public float maxLevel = 10;

    /// <summary>The level is tested for a change once in this many frames.</summary>
    public int skipFrames = 3;

    /// <summary>The smallest change that counts as an increase or a decrease.</summary>
    public float diffMaxTrigger = 0.02f;

    public NuvraAudioBehaviour? reactionSFX;
    public float timeToWaitForSFX;

    /// <summary>The reaction sound plays when the change, normalised like a level, reaches this.</summary>
    public float normalValueReactionCondition;

    protected readonly List<MeterBehaviourBase> meterInfluences = [];

    private int frames;
    private float deltaLevel;
    private bool canPlayReactionSFX = true;

    public float currentLevel { get; private set; }

    public float pointsLevel { get; private set; }

    public float minPosition => meterUI.indicatorMinPosition;

    public float maxPosition => meterUI.indicatorMaxPosition;

    /// <summary>Where the indicator belongs: an angle on a dial, an x position on a bar.</summary>
    public float targetAngle => minPosition + ((maxPosition - minPosition) * scaledVal);

    public float scaledVal => Normalise(currentLevel);

    private float Headroom => clampToMax ? 1 : clampMultiplier;

    public abstract float GetExternalInfluence();

    public virtual void InitiatePointsLevel(float points)
    {
        deltaLevel = currentLevel;
        pointsLevel = points;
        ResetPosition();
    }

    public virtual void IncreasePointsValue(float points) => IncreasePoints(points);

    public virtual void DecreasePointsValue(float points) => DecreasePoints(points);

    public void IncreasePoints(float points)
    {
        var added = Math.Min(points, maxLevel - currentLevel);
        pointsLevel += added;
        ShowTextIncrease(added);
    }

    /// <param name="points">Negative.</param>
    public void DecreasePoints(float points)
    {
        var added = Math.Max(points, minLevel - currentLevel);
        pointsLevel += added;
        ShowTextDecrease(added);
    }

    public void ShowTextIncrease(float value) => meterUI.ShowTextIncrease(value);

    public void ShowTextDecrease(float value) => meterUI.ShowTextDecrease(value);

    public void SetCurrentLevel() =>
        currentLevel = Math.Clamp(GetExternalInfluence() + baseLevel + pointsLevel, minLevel, maxLevel * Headroom);

    /// <summary>Shows the level at once, without smoothing.</summary>
    public void ResetPosition()
    {
        SetCurrentLevel();
        if (isPieChart)
            meterUI.SetAngle(targetAngle, scaledVal);
        else
            meterUI.SetPosition(targetAngle, scaledVal);
    }

    /// <summary>Activates every influence of this meter's type in the open scenes, inactive objects included.</summary>
    public void FindInfluences()
    {
        foreach (var influence in Scenes.FindAll<MeterBehaviourBase>(includeInactive: true))
        {
            if (influence.meterType == meterType)
                influence.AddInfluence();
        }
    }

    public void AddInfluence(MeterBehaviourBase influence)
    {
        if (!meterInfluences.Contains(influence))
            meterInfluences.Add(influence);
    }

    public void RemoveInfluence(MeterBehaviourBase influence) => meterInfluences.Remove(influence);

    public void WaitToPlayAnotherReaction() => canPlayReactionSFX = true;

    protected override void OnStart()
    {
        deltaLevel = currentLevel;
        SetCurrentLevel();
    }

    protected override void OnFrame()
    {
        SetCurrentLevel();
        var change = TestForChange();

        // The indicator sweeps up from its rest during the game's first second.
        var blend = Maths.Clamp01(meterUI.useUnscaledTime ? Clock.UnscaledTime : Clock.Time);
        var travel = isPieChart ? Maths.DeltaAngle(minPosition, targetAngle) : targetAngle - minPosition;
        meterUI.UpdateMeter(minPosition + (travel * blend), currentLevel, Math.Clamp(scaledVal, 0, Headroom), isPieChart);

        if (reactionSFX.Exists() && canPlayReactionSFX && normalValueReactionCondition <= Normalise(change))
        {
            reactionSFX.PlayAudio();
            canPlayReactionSFX = false;
            CallLater(WaitToPlayAnotherReaction, timeToWaitForSFX);
        }
    }

    private float Normalise(float value) => GameTools.NormaliseNumber(value, minLevel, maxLevel);

    /// <summary>The change since the last test; zero on the frames between tests.</summary>
    private float TestForChange()
    {
        if (skipFrames < 1 || ++frames % skipFrames != 0)
            return 0;

        var change = currentLevel - deltaLevel;
        if (change >= diffMaxTrigger)
            meterUI.Increased();
        else if (change <= -diffMaxTrigger)
            meterUI.Decreased();

        frames = 0;
        deltaLevel = currentLevel;
        return change;
    }
}
