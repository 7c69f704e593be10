namespace Orvanta;

/// <summary>Stores records as JSON files in the app's data folder.</summary>
public interface IDataService
{
    bool SaveData<T>(string path, T data, bool encryption);

    T? LoadData<T>(string path, bool encryption);
}
