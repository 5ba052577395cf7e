/*
 * Gives NativeTexts.TryReadState the JSON shape whose text it parses into an enum.
 */
namespace Velmora.Utils;

public sealed class StateMessage
{
    public string state = "";
}
