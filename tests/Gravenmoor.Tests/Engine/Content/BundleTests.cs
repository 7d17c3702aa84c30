/*
 * Tests that Bundle and the loader refuse content that is too large or uses forbidden YAML, and
 * that the message says why.
 */
using System.IO.Compression;

namespace Gravenmoor.Tests.Engine.Content;

public sealed class BundleTests
{
    [Fact]
    public void An_archive_that_lists_too_many_files_is_refused_from_its_end_record_before_its_directory_is_read()
    {
        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            for (var file = 0; file < 5000; file++)
            {
                archive.CreateEntry($"Map {file}.yaml");
            }
        }

        // Copied out after the inner block, because ZipArchive writes its directory and end record
        // when it is disposed. The copy is also made before the count of allocated bytes starts,
        // so it isn't charged to Unpack.
        var packed = bytes.ToArray();
        var before = GC.GetAllocatedBytesForCurrentThread();

        var refusal = Assert.Throws<ContentException>(() => Bundle.Unpack("map", packed));
        Assert.Contains("directory lists more than 4096 files", refusal.Message);

        // Reading the directory's 5,000 entries would take some megabytes; its end record is in the last 64 kB.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 500_000);
    }

    [Fact]
    public void Content_may_not_use_anchors_and_aliases()
    {
        var bytes = Bundle.Pack(new MemorySource("map", new() { ["Prefabs/Map.yaml"] = "a: &a [x]\nb: *a" }));
        using var play = Playtest.Empty();

        // Packing takes the text as it is, and the refusal may come at any point up to the spawn.
        // The message names the line of the anchor, the first, not that of its alias.
        var refusal = Assert.Throws<ContentException>(
            () => play.World.Content.With(Bundle.Unpack("map", bytes)).Template("Prefabs/Map").Spawn());
        Assert.Contains("map/Prefabs/Map.yaml:1: anchors and aliases", refusal.Message);
    }
}
