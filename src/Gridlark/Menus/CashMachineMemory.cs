using Gridlark.GameState;
using Tamberlyn.NuvraTaskAchievements;

namespace Gridlark.Menus;

/// <summary>Wakes the cash machine again as its screen opens, if a code already woke it once, and shows what it printed.</summary>
public sealed class CashMachineMemory : Component
{
    public required Achievement cashpoint;
    public required Achievement zineCode;
    public EventList _onAwake = [];
    public EventList _onPrinted = [];

    protected override void OnStart() => StartRoutine(Remember());

    private IEnumerator<Wait> Remember()
    {
        yield return Wait.Until(() => GameManager.Ready);
        if (cashpoint.IsComplete())
            _onAwake.Invoke();

        if (zineCode.IsComplete())
            _onPrinted.Invoke();
    }
}
