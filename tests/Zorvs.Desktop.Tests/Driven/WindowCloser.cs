using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;

namespace Zorvs.Desktop.Tests.Driven;

/// <summary>
/// Closes a window as a window manager's close button does: the "WM_DELETE_WINDOW" message of the window-manager
/// protocol, sent over a connection of our own that carries the display's cookie from its authority file.
/// </summary>
internal static partial class WindowCloser
{
    private const int ClientMessage = 33;
    private const string CookieName = "MIT-MAGIC-COOKIE-1";

    /// <summary>Asks <paramref name="window"/> on <paramref name="display"/> to close.</summary>
    public static void Close(string display, string authorityFile, ulong window)
    {
        byte[] name = Encoding.ASCII.GetBytes(CookieName);
        byte[] cookie = Cookie(File.ReadAllBytes(authorityFile));
        XSetAuthorization(name, name.Length, cookie, cookie.Length);
        nint connection = XOpenDisplay(display);
        Assert.True(connection != 0, $"no connection to {display}");
        try
        {
            var message = new ClientMessageEvent
            {
                type = ClientMessage,
                window = window,
                messageType = XInternAtom(connection, "WM_PROTOCOLS", false),
                format = 32,
                data0 = (long)XInternAtom(connection, "WM_DELETE_WINDOW", false),
            };
            Assert.NotEqual(0, XSendEvent(connection, window, false, 0, ref message));
            XFlush(connection);
        }
        finally
        {
            _ = XCloseDisplay(connection);
        }
    }

    // An authority file is a list of entries: a family, then address, display number, name and data, each a
    // big-endian length and its bytes. xvfb-run writes one cookie for its display.
    private static byte[] Cookie(byte[] file)
    {
        int at = 0;
        byte[] Field()
        {
            int length = BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(at));
            var bytes = file.AsSpan(at + 2, length).ToArray();
            at += 2 + length;
            return bytes;
        }

        while (at < file.Length)
        {
            at += 2;
            Field();
            Field();
            string entryName = Encoding.ASCII.GetString(Field());
            byte[] data = Field();
            if (entryName == CookieName)
                return data;
        }
        throw new InvalidOperationException("the authority file holds no cookie");
    }

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ClientMessageEvent
    {
        [FieldOffset(0)]
        public int type;

        [FieldOffset(32)]
        public ulong window;

        [FieldOffset(40)]
        public ulong messageType;

        [FieldOffset(48)]
        public int format;

        [FieldOffset(56)]
        public long data0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XSetAuthorization(byte[] name, int nameLength, byte[] data, int dataLength);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XInternAtom(nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XSendEvent(nint display, ulong window, [MarshalAs(UnmanagedType.Bool)] bool propagate, long eventMask, ref ClientMessageEvent message);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
