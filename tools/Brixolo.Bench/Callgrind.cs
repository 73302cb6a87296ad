using System.Runtime.InteropServices;

namespace Brixolo.Bench;

/// <summary>
/// Asks callgrind, which runs this program, to do something. The request is valgrind's own marker, a few
/// instructions that do nothing on a real processor; it is made here just as valgrind's header makes it.
/// </summary>
static unsafe partial class Callgrind
{
    const uint Requests = 0x43540000;
    public const uint Dump = Requests;
    public const uint StartCounting = Requests + 4;
    public const uint StopCounting = Requests + 5;

    const int Readable = 1,
        Writable = 2,
        Runnable = 4;
    const int Private = 0x02,
        Anonymous = 0x20;

    // Takes the request's arguments in rdi and hands them to valgrind in rax; the rotations leave rdi as it was.
    static readonly byte[] Request =
    [
        0x48,
        0x89,
        0xf8, // mov rax, rdi
        0x31,
        0xd2, // xor edx, edx
        0x48,
        0xc1,
        0xc7,
        0x03, // rol rdi, 3
        0x48,
        0xc1,
        0xc7,
        0x0d, // rol rdi, 13
        0x48,
        0xc1,
        0xc7,
        0x3d, // rol rdi, 61
        0x48,
        0xc1,
        0xc7,
        0x33, // rol rdi, 51
        0x48,
        0x87,
        0xdb, // xchg rbx, rbx
        0x48,
        0x89,
        0xd0, // mov rax, rdx
        0xc3, // ret
    ];

    static readonly delegate* unmanaged<nuint*, nuint> Send = Load();

    public static bool CanAsk =>
        OperatingSystem.IsLinux() && RuntimeInformation.ProcessArchitecture == Architecture.X64;

    public static void Ask(uint what)
    {
        var arguments = stackalloc nuint[6];
        arguments[0] = what;
        Send(arguments);
    }

    static delegate* unmanaged<nuint*, nuint> Load()
    {
        if (!CanAsk)
            return null;
        var page = Map(
            0,
            (nuint)Environment.SystemPageSize,
            Readable | Writable | Runnable,
            Private | Anonymous,
            -1,
            0
        );
        Marshal.Copy(Request, 0, page, Request.Length);
        return (delegate* unmanaged<nuint*, nuint>)page;
    }

    [LibraryImport("libc", EntryPoint = "mmap")]
    private static partial nint Map(
        nint address,
        nuint length,
        int protection,
        int flags,
        int file,
        nint offset
    );
}
