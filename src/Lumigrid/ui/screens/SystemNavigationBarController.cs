/*
 * Declares a component that adds no members to its base class.
 */
namespace Lumigrid;

public sealed class SystemNavigationBarController : Component;
