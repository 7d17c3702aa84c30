/*
 * Checks that SmallFile.Read gives only small regular files inside the given folder and does not
 * hang on a named pipe. The constructor builds a new tree for each test case, in which data is the
 * folder to read from, outside lies beside it, and links, a pipe, a device and a sparse file stand
 * in data as traps. Reads run on the thread pool and are awaited through Unblocked, which turns a
 * read stuck on the pipe into a failed test.
 */
using System.Diagnostics;
using System.Text;
using Task = System.Threading.Tasks.Task;

namespace Gravenmoor.Tests.Engine.Platform;

public sealed class SmallFileTests : IDisposable
{
    private const string Keys = """{ "InterstitialCooldown": 45 }""";
    /// <summary>
    /// Keys takes 30 bytes and so fits, while large.json is made one byte longer than the bound.
    /// </summary>
    private const int Bound = 100;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly string top = Directory.CreateTempSubdirectory("gravenmoor").FullName;

    public SmallFileTests()
    {
        Directory.CreateDirectory(In("outside"));
        Directory.CreateDirectory(In("data/in"));
        File.WriteAllText(In("outside/keys.json"), Keys);
        File.WriteAllText(In("data/keys.json"), Keys);
        File.WriteAllText(In("data/in/keys.json"), Keys);
        File.WriteAllText(In("data/large.json"), new string(' ', Bound + 1));
        File.CreateSymbolicLink(In("data/sub"), In("outside"));
        File.CreateSymbolicLink(In("data/inner"), "in");
        File.CreateSymbolicLink(In("data/far.json"), In("outside/keys.json"));
        // A link's target counts from the link's own folder, so this leads through data/in back to
        // data/keys.json and stays inside.
        File.CreateSymbolicLink(In("data/near.json"), "in/../keys.json");
        File.CreateSymbolicLink(In("data/zero"), "/dev/zero");
        OddFiles.Pipe(In("data/pipe"));
        // 3 GB is more than an int can hold, so a length cut down to an int would come out
        // negative and seem to be within the bound.
        OddFiles.Sparse(In("data/sparse"), gigabytes: 3);
    }

    public void Dispose() => Directory.Delete(top, recursive: true);

    /// <summary>
    /// In "sub/../keys.json" the dots have to be folded before links are followed. Followed first,
    /// sub leads to outside, and its parent has no keys.json.
    /// </summary>
    [Theory]
    [InlineData("keys.json", true)]
    [InlineData("inner/keys.json", true)]
    [InlineData("near.json", true)]
    [InlineData("sub/../keys.json", true)]
    [InlineData("sub/keys.json", false)]
    [InlineData("far.json", false)]
    [InlineData("../outside/keys.json", false)]
    [InlineData("pipe", false)]
    [InlineData("zero", false)]
    [InlineData("sparse", false)]
    [InlineData("large.json", false)]
    [InlineData("in", false)]
    [InlineData("missing.json", false)]
    public async Task Only_a_small_regular_file_inside_the_folder_is_read(string path, bool isRead)
    {
        var read = Unblocked(Task.Run(() => Encoding.UTF8.GetString(SmallFile.Read(In("data"), path, Bound))));

        if (isRead)
        {
            Assert.Equal(Keys, await read);
        }
        else
        {
            // Derived exceptions such as FileNotFoundException count too, but a folder or a device
            // must also fail with an IOException and not with another kind.
            await Assert.ThrowsAnyAsync<IOException>(() => read);
        }
    }

    [Fact]
    public async Task A_pipe_swapped_in_for_the_file_is_refused_and_never_waited_on()
    {
        using var stop = new CancellationTokenSource();
        var swapping = Task.Run(() =>
        {
            // In each round the name keys.json is missing, then the pipe, then missing again, then
            // the file. The token is looked at only between rounds, so once this task has ended
            // both files are back under their own names.
            while (!stop.IsCancellationRequested)
            {
                File.Move(In("data/keys.json"), In("data/kept.json"));
                File.Move(In("data/pipe"), In("data/keys.json"));
                File.Move(In("data/keys.json"), In("data/pipe"));
                File.Move(In("data/kept.json"), In("data/keys.json"));
            }
        });
        var reads = Task.Run(() =>
        {
            var (read, refused) = (0, 0);

            // Two seconds give a reader that opens by name again after its checks many chances to meet the pipe.
            var start = Stopwatch.StartNew();
            // Past the two seconds it goes on only while one of the counts is still zero, and for
            // five seconds at most, so that it ends before Unblocked loses patience.
            while (start.Elapsed < TimeSpan.FromSeconds(2)
                   || (Math.Min(read, refused) == 0 && start.Elapsed < Patience / 2))
            {
                try
                {
                    // A read that succeeds must give the whole text. A failed assertion is no
                    // IOException, so it gets past the catch and fails the test.
                    Assert.Equal(Keys, Encoding.UTF8.GetString(SmallFile.Read(In("data"), "keys.json", Bound)));
                    read++;
                }
                catch (IOException)
                {
                    refused++;
                }
            }

            return (read, refused);
        });

        try
        {
            var (read, refused) = await Unblocked(reads, async () =>
            {
                // The pipe has to be back at data/pipe before Unblocked opens it there.
                await stop.CancelAsync();
                await swapping;
            });
            Assert.True(read > 0 && refused > 0, $"Read {read} times and refused {refused}.");
        }
        finally
        {
            // The swapping must have ended before Dispose deletes the tree under it.
            await stop.CancelAsync();
            await swapping;
        }
    }

    /// <summary>
    /// What the reading gives, or, if it waits on the pipe, a failure once the reader has been given the writer that
    /// it waits for, so that the test ends.
    /// </summary>
    private async Task<T> Unblocked<T>(Task<T> reading, Func<Task>? settle = null)
    {
        if (await Task.WhenAny(reading, Task.Delay(Patience)) != reading)
        {
            await (settle?.Invoke() ?? Task.CompletedTask);
            // Opening a pipe for writing waits for a reader in its turn, so this too runs on the
            // pool and with a limit. Closing it at once gives the stuck reader the end of its
            // file.
            await Task.Run(() => new FileStream(In("data/pipe"), FileMode.Open, FileAccess.Write).Dispose())
                .WaitAsync(Patience);
            Assert.Fail("It waits on the pipe.");
        }

        // The task has ended by now, so this returns its result or throws its exception on to the
        // test.
        return await reading;
    }

    private string In(string name) => Path.Combine(top, name);
}
