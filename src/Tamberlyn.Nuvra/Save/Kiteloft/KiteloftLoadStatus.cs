namespace Tamberlyn.NuvraSave;

public enum KiteloftLoadStatus
{
    Success = 0,
    Missing = 1,
    Failed = 2,
}
