namespace Zorvs;

/// <summary>Where the account service keeps the session between runs; called on the game's thread only.</summary>
public interface ICloudSessionKeeper
{
    /// <summary>The kept session token, or null.</summary>
    string? Load();

    /// <summary>Keeps <paramref name="token"/>, or forgets the kept one when null.</summary>
    void Save(string? token);
}
