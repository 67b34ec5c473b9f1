namespace Tamberlyn.NuvraTools.NuvraEffects;

/// <summary>Fades a set of <see cref="MaterialPropertyBlock_Alpha"/> together: those on and under its object, or a given list.</summary>
public sealed class MaterialPropertyBlock_AlphaFadeController : Component
{
    public bool _manualChildList;
    public MaterialPropertyBlock_Alpha[] _childSpriteRenderers = [];
    public float _duration;

    private List<MaterialPropertyBlock_Alpha>? _members;

    /// <summary>Whether the last request was to fade in.</summary>
    public bool fadedIn { get; private set; }

    // Collected at creation, or by a request that comes before the object has ever been active.
    public IReadOnlyList<MaterialPropertyBlock_Alpha> childSpriteRenderers => _members ??= FindMembers();

    public void FadeIn() => FadeTo(visible: true);

    public void FadeOut() => FadeTo(visible: false);

    protected override void OnCreate() => _members = FindMembers();

    private List<MaterialPropertyBlock_Alpha> FindMembers() =>
        _manualChildList ? [.. _childSpriteRenderers] : GetAllInChildren<MaterialPropertyBlock_Alpha>(includeInactive: true);

    private void FadeTo(bool visible)
    {
        fadedIn = visible;
        var target = visible ? 1 : 0;

        // An earlier fade is left to run: it ends first, so the later request has the last word.
        if (Owner.ActiveInHierarchy)
            StartRoutine(Fade(target));
        else
            SetAll(target);
    }

    private IEnumerator<Wait> Fade(float target)
    {
        var members = childSpriteRenderers;
        var from = members.Select(member => member.alpha).ToArray();
        for (var elapsed = 0f; elapsed < _duration; elapsed += Clock.Delta)
        {
            for (var index = 0; index < members.Count; index++)
                members[index].IfExists()?.SetAlphaTarget(Maths.Lerp(from[index], target, elapsed / _duration));

            yield return Wait.Frame;
        }

        SetAll(target);
    }

    private void SetAll(float alpha)
    {
        foreach (var member in childSpriteRenderers)
            member.IfExists()?.SetAlphaTarget(alpha);
    }
}
