using Gridlark.Puzzles;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Physics;
using Tamberlyn.NuvraTools.Variations;

namespace Gridlark.Dressing;

/// <summary>One member of the crowd, who dances an idle of their own at a pace of their own.</summary>
public sealed class CrowdNPC : Component
{
    private const string HiddenLayer = "Hidden";

    private static readonly AnimId IdleBlend = new("IdleBlend");
    private static readonly AnimId IdleSpeedMult = new("IdleSpeedMult");
    private static readonly HashSet<(string Controller, string Layer)> WarnedAbout = [];

    public CrowdTypes _type;
    public CrowdIdleAnimationSO? _idleAnimSO;

    /// <summary>The slowest and the fastest pace.</summary>
    public Vector2 _idleAnimSpeedMultiplier = Vector2.One;

    public bool _randomiseAnimationOnEnable;
    public RandomSpriteGenerator[] _randomSprites = [];
    public GraphPlayer? _animator;
    public SortGroup? _sortingGroup;
    public DisableIfOverlapping? _overlapScr;
    public Shape2D? _collider;

    /// <summary>One for each room type, and also the names of the animation graph's layers.</summary>
    public enum CrowdTypes
    {
        R0,
        R1,
        R2,
        R3,
        R4,
        R5,
        RSP,
        RSS,
    }

    /// <summary>The sorting order that draws whoever is lower in front.</summary>
    public static int OrderAt(float worldY) => (int)(worldY * -100);

    /// <summary>Picks new sprites and a new idle, and leaves if the spot turns out to be taken.</summary>
    public void Randomise()
    {
        foreach (var sprite in _randomSprites)
            sprite.RandomiseSprite();

        PickIdle();
        _overlapScr?.OverlapCheck();
    }

    public void NPCAnimatorShow(bool show) => SetLayerWeight(HiddenLayer, show ? 0 : 1);

    protected override void OnEnable()
    {
        Exit.OnExitDelayFinished += GiveUpSpot;
        _collider?.Enabled = true;
        StartDancing();
        if (_randomiseAnimationOnEnable)
            PickIdle();

        _sortingGroup?.SortingOrder = OrderAt(Transform.Position.Y);
    }

    protected override void OnDisable() => Exit.OnExitDelayFinished -= GiveUpSpot;

    private void GiveUpSpot() => _collider?.Enabled = false;

    private void StartDancing()
    {
        if (_animator is null)
        {
            Log.Warning($"Crowd member '{Owner.Name}' has no animation graph player.");
            return;
        }

        _animator.SetFloat(IdleSpeedMult, Dice.Range(_idleAnimSpeedMultiplier.X, _idleAnimSpeedMultiplier.Y));
        SetLayerWeight(_type.ToString(), 1);
    }

    private void PickIdle()
    {
        if (_animator is not null && _idleAnimSO?.CrowdIdleAnimations.GetValueOrDefault(_type) is > 1 and int count)
            _animator.SetFloat(IdleBlend, Dice.Range(0, count) / (count - 1f));
    }

    private void SetLayerWeight(string layer, float weight)
    {
        if (_animator?.LayerIndex(layer) is >= 0 and int index)
        {
            _animator.SetLayerWeight(index, weight);
            return;
        }

        var controller = _animator?.Graph?.Name ?? "NoController";
        if (WarnedAbout.Add((controller, layer)))
            Log.Warning($"Crowd member '{Owner.Name}': there is no layer '{layer}' in '{controller}'.");
    }
}
