using Tamberlyn.Engine.Motion;

namespace Tamberlyn.NuvraGrid;

/// <summary>Settings shared by the rules.</summary>
public static class CellBehaviourConfigs
{
    /// <summary>How a turn moves its piece. Each turn takes its own copy.</summary>
    public struct MovementBehaviour
    {
        public float moveTime;

        /// <summary>Progress over the move; linear when absent.</summary>
        public Curve? speedCurve;

        public bool useAdditionalSmoothDamp;
        public float smoothDampTime;
        public bool applyScaleAnimation;
        public float scaleTime;

        /// <summary>The factor on the piece's size. It should end at 1, for the piece keeps the size it ends with.</summary>
        public Curve? scaleCurve;

        /// <summary>From 0 to 1, and 1 once the time is up whatever the curve says.</summary>
        internal readonly float Progress(float elapsed) =>
            elapsed >= moveTime ? 1 : Maths.Clamp01(speedCurve?.Evaluate(elapsed / moveTime) ?? elapsed / moveTime);
    }
}
