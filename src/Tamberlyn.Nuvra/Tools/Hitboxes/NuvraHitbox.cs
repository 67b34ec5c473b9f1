using Tamberlyn.Engine.Physics;

namespace Tamberlyn.NuvraTools.NuvraHitbox;

/// <summary>Raises enter, stay and exit for the shapes with one tag that overlap the shape on its own object.</summary>
public class NuvraHitbox : Component, ITriggerListener
{
    /// <summary>Left empty, nothing counts.</summary>
    public string tagToLookFor = "";

    public string hitBoxID = "";

    private Shape2D? collider2D;
    private Shape3D? collider;
    private bool _isColliding;

    public delegate void HitBoxCollider2DCallback(Transform own, Transform other, string hitBoxID);

    public event HitBoxCollider2DCallback? onHBEnter;

    public event HitBoxCollider2DCallback? onHBExit;

    public event HitBoxCollider2DCallback? onHBStay;

    public bool is2D => collider2D is not null;

    public bool isColliding => _isColliding;

    /// <summary>Whether its shape is enabled.</summary>
    public bool active
    {
        get => OwnShape is { Enabled: true };
        set => OwnShape?.Enabled = value;
    }

    private Shape? OwnShape => is2D ? collider2D : collider;

    /// <summary>Gives the hit box the id that its events carry; without one it keeps the id it has.</summary>
    public void Init(string? id = null) => hitBoxID = id ?? hitBoxID;

    void ITriggerListener.OnOverlapBegin(Shape other) => Report(onHBEnter, other, colliding: true);

    void ITriggerListener.OnOverlapStay(Shape other) => Report(onHBStay, other, colliding: true);

    void ITriggerListener.OnOverlapEnd(Shape other) => Report(onHBExit, other, colliding: false);

    protected override void OnCreate()
    {
        collider2D = Get<Shape2D>();
        collider = is2D ? null : Get<Shape3D>();
    }

    protected override void OnDisable() => _isColliding = false;

    private void Report(HitBoxCollider2DCallback? listeners, Shape other, bool colliding)
    {
        if (tagToLookFor.Length == 0 || other.Tag != tagToLookFor)
            return;

        _isColliding = colliding;
        listeners?.Invoke(Transform, other.Transform, hitBoxID);
    }
}
