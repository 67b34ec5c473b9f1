/*
 * Fades a group of sprites between the colours of a palette in an endless coroutine. OnStart may
 * paint a first random colour, and may schedule TriggerColourLerp after the time offset.
 * TriggerColourLerp starts Cycle, which picks a new colour, fades to it, pauses and begins again.
 * _currentColour holds the last colour settled on, and the next pick avoids it.
 */
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Motion;
using Tamberlyn.NuvraTools.Utils;

namespace Gridlark.Behaviours;

/// <summary>Fades a group of sprites from one colour of a palette to another, for ever.</summary>
public sealed class ColourLerp : Component
{
    public List<SpriteView> _sprRends = [];
    public required SharedColorArrayValuesSO _randColours;
    public float _colourChangeInterval;
    public float _colourLerpDuration;
    public float _colourLerpTimeOffset;
    public Curve _colourLerpCurve = Curve.Linear;
    public bool _assignRandomColourOnStart;
    public bool _triggerLerpingOnStart;

    private Colour _currentColour;
    private Routine? _colourLerpRoutine;

    public Colour RandomColour => Dice.Pick(_randColours.colorValues);

    /// <summary>A colour of the palette other than the present one, unless the palette has no other.</summary>
    public Colour GetDifferentRandomColour()
    {
        // A palette whose entries all equal the present colour must leave here, since the loop
        // below could then never end. An empty palette leaves here too.
        if (!_randColours.colorValues.AsSpan().ContainsAnyExcept(_currentColour))
            return _currentColour;

        Colour colour = RandomColour;
        while (colour == _currentColour)
            colour = RandomColour;

        return colour;
    }

    public void SetSpritesColour(Colour colour)
    {
        foreach (SpriteView sprite in _sprRends)
            sprite.Colour = colour;
    }

    public void StartColourLerping() => TriggerColourLerp();

    public void TriggerColourLerp()
    {
        if (Owner.ActiveInHierarchy)
            RestartRoutine(ref _colourLerpRoutine, Cycle());
    }

    public void StopColourLerping() => StopRoutine(_colourLerpRoutine);

    protected override void OnStart()
    {
        if (_assignRandomColourOnStart)
            SetSpritesColour(_currentColour = RandomColour);

        if (_triggerLerpingOnStart)
            CallLater(TriggerColourLerp, _colourLerpTimeOffset);
    }

    private IEnumerator<Wait> Cycle()
    {
        while (true)
        {
            // Starting from the colour on show lets a restart in mid-fade go on without a jump.
            // The list must hold at least one sprite.
            Colour from = _sprRends[0].Colour;
            Colour to = GetDifferentRandomColour();
            for (float timer = 0f; timer < _colourLerpDuration; timer += Clock.Delta)
            {
                SetSpritesColour(Colour.Lerp(from, to, _colourLerpCurve.Evaluate(timer / _colourLerpDuration)));
                yield return Wait.Frame;
            }

            // The loop stops short of the full fraction, so the exact colour is set here. A
            // duration of zero skips the loop and changes colour at once.
            SetSpritesColour(_currentColour = to);
            yield return Wait.Seconds(_colourChangeInterval);
        }
    }
}
