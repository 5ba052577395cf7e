/*
 * Declares an empty, sealed type with no data or behaviour.
 */
namespace Velmora.FacebookLogin;

public sealed class FbUserData;
