using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Desktop.Services;
using SDL;
using static SDL.SDL3;

namespace Desktop.Sdl;

/// <summary>The desktop's own dialogs. Frames go on while one is open, and its answer arrives on another thread.</summary>
internal sealed unsafe class SystemDialogs(Window window) : IDialogs, IDisposable
{
    private static readonly TimeSpan Ending = TimeSpan.FromSeconds(2);

    /// <summary>About half the width of the smallest common screen, in the desktop's usual type.</summary>
    private const int LineLength = 80;

    private readonly List<Task> _boxes = [];

    private TaskCompletionSource<string?>? _latest;

    private int _open;

    /// <summary>Whether a dialog is open. Safe on any thread.</summary>
    public bool IsOpen => Volatile.Read(ref _open) > 0;

    public Task<string?> AskWhereToSave(string suggestedPath)
    {
        // Zenity takes its language and character type from the environment that the process set at its start.
        var answer = _latest = new TaskCompletionSource<string?>(TaskCreationOptions.RunContinuationsAsynchronously);

        // The buttons keep the system's labels: zenity 3 refuses to open a file dialog with others.
        var request = SDL_CreateProperties();
        SDL_SetPointerProperty(request, SDL_PROP_FILE_DIALOG_WINDOW_POINTER, (nint)window.Handle);
        SDL_SetStringProperty(request, SDL_PROP_FILE_DIALOG_LOCATION_STRING, suggestedPath);
        SDL_SetStringProperty(request, SDL_PROP_FILE_DIALOG_TITLE_STRING, "Elige dónde guardar el archivo");
        var open = WhileOpen(answer.Task);
        SDL_ShowFileDialogWithProperties(
            SDL_FileDialogType.SDL_FILEDIALOG_SAVEFILE, &OnAnswer, GCHandle.ToIntPtr(GCHandle.Alloc(answer)), request);
        SDL_DestroyProperties(request);
        return open;
    }

    // The box blocks its thread, and the main one must stay free to draw and to quit.
    public Task Tell(string message)
    {
        var box = Task.Run(() => Show(Window.Title, message, SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION));
        lock (_boxes)
            _boxes.Add(box);
        return WhileOpen(box).ContinueWith(shown =>
        {
            if (!shown.Result)
                Console.Error.WriteLine(message);
        }, TaskScheduler.Default);
    }

    /// <summary>A box of its own, with one button, that needs no window and returns when it is dismissed.</summary>
    /// <returns>False where there is no display to show it on.</returns>
    public static bool Show(string title, string message, SDL_MessageBoxFlags kind)
    {
        fixed (byte* label = "Aceptar"u8, heading = Encoding.UTF8.GetBytes(title + '\0'),
            text = Encoding.UTF8.GetBytes(Wrapped(message) + '\0'))
        {
            var button = new SDL_MessageBoxButtonData
            {
                flags = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT
                    | SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_ESCAPEKEY_DEFAULT,
                text = label,
            };
            var box = new SDL_MessageBoxData
            {
                flags = kind,
                title = heading,
                message = text,
                numbuttons = 1,
                buttons = &button,
            };
            return SDL_ShowMessageBox(&box, null);
        }
    }

    /// <summary>
    /// The text broken between words into lines of at most <see cref="LineLength"/> characters, and a longer word, such as a
    /// path, after a slash or else where the line ends. A box sets each line of its text on one line, however long, and would
    /// run off the screen.
    /// </summary>
    private static string Wrapped(string text) => string.Join('\n', text.Split('\n').Select(paragraph =>
    {
        var lines = new StringBuilder();
        int start = 0;
        foreach (string word in paragraph.Split(' '))
        {
            bool isFirst = true;
            foreach (string piece in Pieces(word))
            {
                bool spaced = isFirst && lines.Length > start;
                if (lines.Length > start && lines.Length - start + (spaced ? 1 : 0) + piece.Length > LineLength)
                {
                    lines.Append('\n');
                    start = lines.Length;
                }
                else if (spaced)
                {
                    lines.Append(' ');
                }

                lines.Append(piece);
                isFirst = false;
            }
        }

        return lines.ToString();
    }));

    /// <summary>A word as a whole where it fits on a line, and otherwise in pieces that each end with a slash or fill a line.</summary>
    private static IEnumerable<string> Pieces(string word)
    {
        if (word.Length <= LineLength)
        {
            yield return word;
            yield break;
        }

        for (int from = 0; from < word.Length;)
        {
            int slash = word.IndexOf('/', from), end = Math.Min(slash < 0 ? word.Length : slash + 1, from + LineLength);
            yield return word[from..end];
            from = end;
        }
    }

    /// <summary>
    /// Cancels an open save dialog and takes every open dialog away. Zenity is a process of its own, which would outlive the
    /// program, and it starts with the signals of SDL's threads blocked, so that only a kill ends it.
    /// </summary>
    public void Dispose()
    {
        _latest?.TrySetResult(null);
        EndAll();

        // A box's thread is still inside SDL until it has seen its zenity go, and the window and SDL must outlive it there.
        Task[] boxes;
        lock (_boxes)
            boxes = [.. _boxes];
        Task.WaitAny([Task.WhenAll(boxes)], Ending);
    }

    /// <summary>Ends every dialog process that this process started. Safe on any thread.</summary>
    public static void EndAll()
    {
        if (!OperatingSystem.IsLinux())
            return;

        foreach (var zenity in Process.GetProcessesByName("zenity"))
        {
            using (zenity)
            {
                try
                {
                    if (!File.ReadLines($"/proc/{zenity.Id}/status").Contains($"PPid:\t{Environment.ProcessId}"))
                        continue;

                    zenity.Kill(entireProcessTree: true);
                    zenity.WaitForExit(Ending);
                }
                catch (Exception error) when (error is IOException or InvalidOperationException)
                {
                    // It has ended of itself meanwhile.
                }
            }
        }
    }

    private Task<T> WhileOpen<T>(Task<T> dialog)
    {
        Interlocked.Increment(ref _open);
        _ = dialog.ContinueWith(_ => Interlocked.Decrement(ref _open), TaskContinuationOptions.ExecuteSynchronously);
        return dialog;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnAnswer(nint state, byte** paths, int filter)
    {
        var handle = GCHandle.FromIntPtr(state);
        var answer = (TaskCompletionSource<string?>)handle.Target!;
        handle.Free();
        if (paths == null)
            answer.TrySetException(new NotSupportedException(SDL_GetError()));
        else
            answer.TrySetResult(Marshal.PtrToStringUTF8((nint)paths[0]) is { Length: > 0 } path ? path : null);
    }
}
