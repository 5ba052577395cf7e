/*
 * Carries a store failure as code and text, either parsed from the plugin's reply or built by the
 * factories below.
 */
namespace Velmora.VelStore;

public class VelStoreErrorMessage
{
    public int errorCode;
    public string errorDescription = "";

    public static VelStoreErrorMessage NotFoundId(string id) =>
        new() { errorCode = 15002, errorDescription = "ProductInfo not found. id: " + id };

    public static VelStoreErrorMessage UnreadableReply() =>
        new() { errorCode = -1, errorDescription = "The store's reply is unreadable." };
}
