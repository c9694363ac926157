using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Zorvs.Desktop.Tests.Driven;

/// <summary>
/// Client messages to a window, as other programs send them, over a connection of our own that carries the display's
/// cookie from its authority file: a window manager's close button ("WM_DELETE_WINDOW" of the window-manager protocol)
/// and a drag-and-drop source's first messages ("XdndEnter", "XdndPosition").
/// </summary>
internal static partial class WindowMessages
{
    private const int ClientMessage = 33;
    private const string CookieName = "MIT-MAGIC-COOKIE-1";
    private const long DragVersion = 5;

    /// <summary>Asks <paramref name="window"/> on <paramref name="display"/> to close.</summary>
    public static void Close(string display, string authorityFile, ulong window) =>
        Connected(display, authorityFile, connection =>
            Send(connection, window, "WM_PROTOCOLS", (long)XInternAtom(connection, "WM_DELETE_WINDOW", false)));

    /// <summary>
    /// Starts a drag over <paramref name="window"/> at the screen point (<paramref name="x"/>, <paramref name="y"/>) whose
    /// source window is closed before its messages are sent, as when the program dragging from it ended mid-drag;
    /// returns that window's id, which no longer exists.
    /// </summary>
    public static ulong DragFromAClosedWindow(string display, string authorityFile, ulong window, int x, int y) =>
        Connected(display, authorityFile, connection =>
        {
            ulong source = XCreateSimpleWindow(connection, XDefaultRootWindow(connection), 0, 0, 1, 1, 0, 0, 0);
            _ = XDestroyWindow(connection, source);
            long uriList = (long)XInternAtom(connection, "text/uri-list", false);
            long copy = (long)XInternAtom(connection, "XdndActionCopy", false);
            // The version in the top byte; the low bit clear: the types are in the message, not in a list to read.
            Send(connection, window, "XdndEnter", (long)source, DragVersion << 24, uriList, 0, 0);
            Send(connection, window, "XdndPosition", (long)source, 0, ((long)x << 16) | (uint)y, 0, copy);
            return source;
        });

    private static T Connected<T>(string display, string authorityFile, Func<nint, T> use)
    {
        byte[] name = Encoding.ASCII.GetBytes(CookieName);
        byte[] cookie = Cookie(File.ReadAllBytes(authorityFile));
        XSetAuthorization(name, name.Length, cookie, cookie.Length);
        nint connection = XOpenDisplay(display);
        Assert.True(connection != 0, $"no connection to {display}");
        try
        {
            var result = use(connection);
            _ = XSync(connection, false);
            return result;
        }
        finally
        {
            _ = XCloseDisplay(connection);
        }
    }

    private static void Connected(string display, string authorityFile, Action<nint> use) =>
        Connected(display, authorityFile, connection =>
        {
            use(connection);
            return 0;
        });

    private static void Send(nint connection, ulong window, string messageType, params long[] data)
    {
        var message = new ClientMessageEvent
        {
            type = ClientMessage,
            window = window,
            messageType = XInternAtom(connection, messageType, false),
            format = 32,
        };
        for (int i = 0; i < data.Length; i++)
            message.data[i] = data[i];
        // No event mask: the message goes to the program that made the window.
        Assert.NotEqual(0, XSendEvent(connection, window, false, 0, ref message));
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
        public FiveLongs data;
    }

    [InlineArray(5)]
    private struct FiveLongs
    {
        private long first;
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XSetAuthorization(byte[] name, int nameLength, byte[] data, int dataLength);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XInternAtom(nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial ulong XDefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial ulong XCreateSimpleWindow(nint display, ulong parent, int x, int y, uint width, uint height, uint borderWidth, ulong border, ulong background);

    [LibraryImport("libX11.so.6")]
    private static partial int XDestroyWindow(nint display, ulong window);

    [LibraryImport("libX11.so.6")]
    private static partial int XSendEvent(nint display, ulong window, [MarshalAs(UnmanagedType.Bool)] bool propagate, long eventMask, ref ClientMessageEvent message);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(nint display, [MarshalAs(UnmanagedType.Bool)] bool discard);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
