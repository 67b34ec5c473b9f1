namespace Gridlark.LevelSelect;

/// <summary>Knocks its object up or down at each step along the carousel. Something else must bring it back.</summary>
public sealed class LevelSelectCamera : Component
{
    public bool _doCameraMovement = true;
    public float _nextRecordYPos = 4;
    public float _previousRecordYPos = -5.5f;

    protected override void OnEnable()
    {
        LevelRecordManager.OnNextRecord += OnNextRecord;
        LevelRecordManager.OnPreviousRecord += OnPreviousRecord;
    }

    protected override void OnDisable()
    {
        LevelRecordManager.OnNextRecord -= OnNextRecord;
        LevelRecordManager.OnPreviousRecord -= OnPreviousRecord;
    }

    private void OnNextRecord() => MoveTo(_nextRecordYPos);

    private void OnPreviousRecord() => MoveTo(_previousRecordYPos);

    private void MoveTo(float y)
    {
        if (_doCameraMovement)
            Transform.LocalPosition = Transform.LocalPosition with { Y = y };
    }
}
