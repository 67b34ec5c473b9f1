/*
 * Collects points and draws them through a BasicLine. The points are either fixed positions or
 * followed transforms, and the latest add decides which list ApplyLine draws. ApplyLine rebuilds
 * linePositions, and CheckLineCondition reads that same list, so it judges the line as last drawn.
 * ClearInteraction hides the line and empties the lists but keeps the line object, which only
 * ReturnLine gives up. Lifting the pointer also clears a showing line, unless
 * clearCellsOnPointerRelease is off.
 */
using Pooling;
using Tamberlyn.Engine.Animation;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraTools.Input;
using Tamberlyn.NuvraTools.Utils;

namespace Tamberlyn.NuvraTools.LineConnections;

/// <summary>Draws a line through fixed points or moving objects, with a loose end that can follow the pointer or the cursor.</summary>
public abstract class LineInteractionBase : Component
{
    public enum LineLastPosition
    {
        None,
        Mouse,
        ControllerCursor,
    }

    public delegate void LineInteractionEnded();

    private static readonly AnimId IsCrossingLine = new("isCrossingLine");

    /// <summary>Taken from the pool <see cref="lineID"/> on first use when not set.</summary>
    public BasicLine? line;

    /// <summary>The loose end follows the pointer at this object's depth.</summary>
    public Transform? lineParent;

    public LineLastPosition lineLastPosition;
    public bool clearCellsOnPointerRelease = true;
    public EventList lineStarted = [];
    public EventList lineStopped = [];

    /// <summary>Keeps <see cref="lastPositionTransform"/> on the end of the line.</summary>
    public bool attachTransformToLastPosition;

    public Transform? lastPositionTransform;

    protected readonly List<Transform> selectedTransforms = [];
    protected readonly List<Vector3> selectedPositions = [];

    /// <summary>
    /// The points as last drawn, loose end included. It lags behind the selected lists until the
    /// next ApplyLine.
    /// </summary>
    private readonly List<Vector3> linePositions = new(3);
    private bool usePositions;
    private Transform? cursorTransform;

    /// <summary>The line was cleared.</summary>
    public event LineInteractionEnded? onLineInteractionBase;

    public abstract string lineID { get; }

    public bool showingLine { get; private set; }

    /// <summary>What <see cref="CheckLineCondition"/> last found.</summary>
    public bool isCrossingLine { get; private set; }

    /// <summary>For lines that collect the objects they are swiped over.</summary>
    public virtual void SwipedObject<T>(T obj)
    {
    }

    /// <summary>For lines that have state of their own to drop before they are cleared.</summary>
    public virtual void ResetInteraction()
    {
    }

    public void SetNewLine(Transform? parent)
    {
        if (line is null)
        {
            var (position, rotation) = parent is null ? (Vector3.Zero, Quaternion.Identity) : (parent.Position, parent.Rotation);
            // The cast leaves line null when the pool yields no BasicLine, which is why later uses
            // check for null.
            line = ObjPoolManager.SpawnFromPool(lineID, position, rotation, parent, useWorldPosition: true) as BasicLine;
        }

        // This also runs when a line is already there, so calling SetNewLine drops the points
        // collected so far.
        ResetInteraction();
        ClearInteraction();
    }

    public void AddPosition(Vector3 position, bool beginSwipe)
    {
        // Must come before the add: taking a first line clears both lists and resets usePositions,
        // which would lose the new point.
        PrepareForPoint(beginSwipe);
        usePositions = true;
        selectedPositions.Add(position);
    }

    public void AddTransformPosition(Transform targ, bool beginSwipe)
    {
        PrepareForPoint(beginSwipe);
        usePositions = false;
        selectedTransforms.Add(targ);
    }

    /// <summary>
    /// Takes out the first equal position only, so a point added twice stays once. An unknown
    /// position changes nothing.
    /// </summary>
    public void RemovePosition(Vector3 position) => selectedPositions.Remove(position);

    public void RemovelastTransform()
    {
        if (selectedTransforms.Count > 0)
            RemoveTargetAtIndex(selectedTransforms.Count - 1);
    }

    public void RemoveTargetAtIndex(int index) => selectedTransforms.RemoveAt(index);

    public void BeginSwiping()
    {
        // The line is fetched before showingLine is set, because SetNewLine ends in StopSwiping,
        // which would turn it off again.
        if (line is null)
            SetNewLine(null);

        line?.ShowLine = true;
        lineStarted.Invoke();
        showingLine = true;
    }

    public void StopSwiping()
    {
        lineStopped.Invoke();
        line?.ShowLine = false;
        showingLine = false;
    }

    /// <summary>Redraws the line.</summary>
    public void ApplyLine()
    {
        // With no selected points nothing is drawn, even if there is a loose end. This also
        // guarantees that linePositions has a last entry further down.
        if (!showingLine || line is null || (usePositions ? selectedPositions.Count : selectedTransforms.Count) == 0)
            return;

        linePositions.Clear();
        if (usePositions)
        {
            linePositions.AddRange(selectedPositions);
        }
        else
        {
            foreach (var followed in selectedTransforms)
                linePositions.Add(followed.Position);
        }

        // Added last, so the attached transform sits on the loose end when there is one, and on
        // the newest point otherwise.
        if (LooseEnd() is { } end)
            linePositions.Add(end);

        line.lineRenderer.SetPoints(linePositions);
        if (attachTransformToLastPosition)
            lastPositionTransform?.Position = linePositions[^1];
    }

    public virtual void ClearInteraction()
    {
        usePositions = false;
        // Reset while the line is still held, so that its animator does not carry the crossing
        // state into the next swipe.
        SetCrossing(false);
        StopSwiping();
        linePositions.Clear();
        selectedTransforms.Clear();
        selectedPositions.Clear();
        // Raised after the lists are emptied, so listeners find no points left. It fires even if
        // no line was showing.
        onLineInteractionBase?.Invoke();
    }

    public void ReturnLine()
    {
        // A line without a pool stays in the field and is used again by the next swipe.
        if (line is not { isPooled: true })
            return;

        line.ReturnObject();
        line = null;
    }

    /// <summary>Tests whether the newest segment crosses an earlier one. With fewer than three segments the last answer stands.</summary>
    public void CheckLineCondition()
    {
        // Three segments need four points. The last two, from and to, form the newest segment.
        if (linePositions is not [_, _, .., var from, var to])
            return;

        var crossing = false;
        // Starting at Count - 4 skips the neighbouring segment, which shares the point from and
        // would always touch. With points 0 to 4, the newest segment 3-4 is tested against 1-2,
        // then 0-1.
        for (var i = linePositions.Count - 4; i >= 0 && !crossing; i--)
            crossing = Math2d.LineSegmentsIntersection(to.XY, from.XY, linePositions[i].XY, linePositions[i + 1], out _);

        SetCrossing(crossing);
    }

    protected virtual void InputManager_onTapUp(InputMeta inputMeta)
    {
        if (!clearCellsOnPointerRelease)
            return;

        if (showingLine)
        {
            ResetInteraction();
            ClearInteraction();
        }

        lineStopped.Invoke();
    }

    protected override void OnStart()
    {
        var control = ControllerGridControl.instance.IfExists();
        // Looked up once, whatever the mode, so lineLastPosition can change to the cursor later. A
        // cursor that appears after this is not noticed.
        cursorTransform = control is { useCursors: true } ? control.CurrentCursor.Transform : null;
        if (cursorTransform is not null || lineLastPosition != LineLastPosition.ControllerCursor)
            return;

        lineLastPosition = LineLastPosition.None;
        Log.Error("No Grid Controller found");
    }

    protected override void OnEnable() => InputManager.onTapUp += InputManager_onTapUp;

    protected override void OnDisable() => InputManager.onTapUp -= InputManager_onTapUp;

    private void PrepareForPoint(bool beginSwipe)
    {
        if (beginSwipe)
            BeginSwiping();
        else if (line is null)
            SetNewLine(null);
    }

    /// <summary>
    /// A missing lineParent puts the pointer at depth 0. A null result means that the line ends at
    /// its newest point.
    /// </summary>
    private Vector3? LooseEnd() => lineLastPosition switch
    {
        LineLastPosition.Mouse => GameTools.GetWorldPositionOnPlane(InputManager.CurrentPointerPosition, lineParent?.Position.Z ?? 0),
        LineLastPosition.ControllerCursor => cursorTransform?.Position,
        _ => null,
    };

    private void SetCrossing(bool crossing)
    {
        isCrossingLine = crossing;
        line?.Animator?.SetBool(IsCrossingLine, crossing);
    }
}
