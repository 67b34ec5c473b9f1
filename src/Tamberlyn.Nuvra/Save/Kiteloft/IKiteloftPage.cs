namespace Tamberlyn.NuvraSave;

/// <summary>The web page around the game. It answers each request later, with a message to <see cref="KiteloftApiBridge"/>.</summary>
public interface IKiteloftPage
{
    void SaveJson(string key, string json);

    void LoadJson(string key);

    void DeleteKey(string key);
}
