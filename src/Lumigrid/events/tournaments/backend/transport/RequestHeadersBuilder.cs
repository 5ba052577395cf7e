namespace Velmora.BackendModule;

public sealed class RequestHeadersBuilder
{
    private bool _hasContentType;
    private readonly string? _authToken;
    private readonly string? _vlid;
    private readonly string? _abGroup;
    private readonly string? _abTest;

    public RequestHeadersBuilder(string? authToken, string? vlid, (string? Test, string? Group) ab)
    {
        _authToken = authToken;
        _vlid = vlid;

        // A test without its group, or a group without its test, tells the server nothing: the pair is kept whole or not at all.
        if (!string.IsNullOrEmpty(ab.Test) && !string.IsNullOrEmpty(ab.Group))
        {
            _abGroup = ab.Group;
            _abTest = ab.Test;
        }
    }

    public RequestHeadersBuilder AddContentType()
    {
        _hasContentType = true;
        return this;
    }

    /// <summary>Empty values are left out.</summary>
    public Dictionary<string, string> BuildHeaders()
    {
        var headers = new Dictionary<string, string>();
        Add("Content-Type", _hasContentType ? "application/json" : null);
        Add("X-VEL-VERSION", App.Current.Host.Version);
        Add("X-VEL-AUTH-TOKEN", _authToken);
        Add("X-VEL-VLID", _vlid);
        Add("X-Vel-Ab-Test", _abTest);
        Add("X-Vel-Ab-Group", _abGroup);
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
