namespace Velmora.Server;

/// <summary>The kinds of request. Only <see cref="PostData"/>, <see cref="Get"/> and <see cref="Put"/> are sent.</summary>
public enum RequestType
{
    PostData = 0,
    PostJsonData = 1,
    PostMultiPartForm = 2,
    Get = 3,
    Put = 4,
}
