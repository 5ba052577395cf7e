namespace Velmora.DataManagement;

/// <summary>A typed key-value store. A missing key answers the default; a stored value that does not parse throws.</summary>
public interface IDataProvider
{
    void SetValue<T>(string key, T value);

    T GetValue<T>(string key, T defaultValue);

    void Delete(string key);

    void DeleteAll();

    bool HasKey(string key);
}

/// <summary>A store that keeps each value in a file.</summary>
public interface IPathDataProvider : IDataProvider
{
    void SetValueByFullPath<T>(string fullPath, T value);

    T GetValueByFullPath<T>(string fullPath, T defaultValue);
}
