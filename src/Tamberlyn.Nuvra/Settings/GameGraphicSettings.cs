using Tamberlyn.Engine.Drawing;

namespace Tamberlyn.NuvraSettings;

/// <summary>Chooses one of the levels of detail the world offers.</summary>
public sealed class GameGraphicSettings : Component
{
    public int _numberOfQualityLevels = -1;

    public int numberOfQualityLevels
    {
        get
        {
            if (_numberOfQualityLevels <= 0)
                _numberOfQualityLevels = QualityLevels.Current.Levels.Count;

            return _numberOfQualityLevels;
        }
    }

    /// <summary>Chooses the level, with its passes for the cameras. A level that does not exist changes nothing.</summary>
    public void ChangeQualityLevel(int level)
    {
        if (level < 0 || level >= numberOfQualityLevels)
            return;

        var quality = QualityLevels.Current;
        quality.SetLevel(level);
        quality.Pipeline = quality.Levels[level].Pipeline;
    }
}
