using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Lumigrid.Tests.Events;

/// <summary>
/// Runs where this machine has an address that is not a loopback one: a server there stands for another host, whose name
/// the game's check takes for one, although nothing leaves the machine.
/// </summary>
public sealed class ElsewhereTheoryAttribute : TheoryAttribute
{
    public ElsewhereTheoryAttribute() => Skip = Address is null ? "This machine has no address beside loopback" : null;

    public static IPAddress? Address { get; } = NetworkInterface.GetAllNetworkInterfaces()
        .Where(face => face.OperationalStatus == OperationalStatus.Up && face.NetworkInterfaceType != NetworkInterfaceType.Loopback)
        .SelectMany(face => face.GetIPProperties().UnicastAddresses)
        .Select(unicast => unicast.Address)
        .FirstOrDefault(address => address.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(address));
}
