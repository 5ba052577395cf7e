namespace Velmora.BackendModule;

public sealed class RequestHeadersBuilder(string? authToken, string? vlid, (string? Test, string? Group) ab)
{
    private bool _hasContentType;

    public RequestHeadersBuilder AddContentType()
    {
        _hasContentType = true;
        return this;
    }

    /// <summary>Empty values are left out, and the A/B pair is sent whole or not at all.</summary>
    public Dictionary<string, string> BuildHeaders()
    {
        var headers = new Dictionary<string, string>();
        Add("Content-Type", _hasContentType ? "application/json" : null);
        Add("X-VEL-VERSION", App.Current.Host.Version);
        Add("X-VEL-AUTH-TOKEN", authToken);
        Add("X-VEL-VLID", vlid);
        if (!string.IsNullOrEmpty(ab.Test) && !string.IsNullOrEmpty(ab.Group))
        {
            Add("X-Vel-Ab-Test", ab.Test);
            Add("X-Vel-Ab-Group", ab.Group);
        }

        return headers;

        void Add(string name, string? value)
        {
            if (!string.IsNullOrEmpty(value))
            {
                headers[name] = value;
            }
        }
    }
}
