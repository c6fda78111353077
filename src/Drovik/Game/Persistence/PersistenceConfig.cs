/*
 * Gives PersistenceService its initial logging switch and the running platform's storage settings.
 */
namespace Drovik.Persistence;

public sealed class PersistenceConfig : ConfigAsset
{
    public bool Verbose;
    public PersistenceEnvironment EditorSettings = new();
    public PersistenceEnvironment AndroidSettings = new();
    public PersistenceEnvironment IOSSettings = new();

    /// <summary>
    /// Chosen anew at each read; every platform other than iOS gets AndroidSettings.
    /// </summary>
    public PersistenceEnvironment Settings => App.Platform == Platform.Ios ? IOSSettings : AndroidSettings;

    public string CurrentFilePath => Settings.FilePath.Path;
}
