using System.Net.Sockets;
using System.Text;

namespace Brinelle.Harness;

/// <summary>The first line of a server's answer, read from a raw connection that means to read no more of it.</summary>
public static class StatusLine
{
    /// <summary>Reads a byte at a time, so that nothing after the line is taken from the stream.</summary>
    /// <returns>The line; empty when the server closed the connection first; null when it reset it.</returns>
    public static async Task<string?> ReadAsync(NetworkStream stream)
    {
        var line = new StringBuilder();
        var letter = new byte[1];
        try
        {
            while (await stream.ReadAsync(letter) == 1 && letter[0] != '\n')
                line.Append((char)letter[0]);
        }
        catch (IOException)
        {
            return null;
        }

        return line.ToString().TrimEnd('\r');
    }
}
