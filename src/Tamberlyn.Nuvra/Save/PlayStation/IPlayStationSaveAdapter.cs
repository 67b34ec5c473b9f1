namespace Tamberlyn.NuvraSave;

/// <summary>What a console layer supplies to keep a <see cref="PlayStationSaveCache"/>'s container in the user's save data.</summary>
public interface IPlayStationSaveAdapter
{
    bool InitializeForUser(int userId, string saveDirectory, string containerFileName);

    Task<PlayStationSavePreloadResult> PreloadContainerAsync();

    Task<bool> FlushAsync(byte[] containerBytes);

    Task<bool> DeleteContainerAsync();

    void ResetRuntimeState();

    void Shutdown();
}
