using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Zintor.Server;

/// <summary>Keeps an embedded backend on one port from run to run, because the answers that a game caches hold addresses.</summary>
internal static class LoopbackPort
{
    private const int AnyFreePort = 0;

    /// <summary>A listening socket on the port of the last run or, if that is taken, on a new one.</summary>
    /// <remarks>A folder that cannot be written costs only the choice of port: the database then tells what is wrong.</remarks>
    public static Socket Take(string directory)
    {
        var file = Path.Combine(directory, "port");
        if (File.Exists(file) && ushort.TryParse(File.ReadAllText(file), CultureInfo.InvariantCulture, out var last) && last != AnyFreePort)
        {
            try
            {
                return Listen(last);
            }
            catch (SocketException)
            {
                // Another program has the port now.
            }
        }

        var socket = Listen(AnyFreePort);
        try
        {
            Database.CreateFolder(directory);
            File.WriteAllText(file, ((IPEndPoint)socket.LocalEndPoint!).Port.AsText());
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Told when the database opens.
        }

        return socket;
    }

    private static Socket Listen(int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
            socket.Listen();
            return socket;
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
