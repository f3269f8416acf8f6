using System.Diagnostics;
using Raylib_cs;

namespace Mossbell.Desktop;

/// <summary>
/// The textures on the GPU. Pages are decoded off the main thread once they are about to be shown, uploaded a few a
/// frame, and let go of a few a frame once their scene has gone.
/// </summary>
public sealed unsafe class GpuTextures : ITextureCache
{
    private const int MipmapBias = 0x4000;

    /// <summary>Decoded pages wait in memory for their upload, so only a few are decoded ahead.</summary>
    private const int DecodedAhead = 4;

    /// <summary>Past this, the pages that have gone unseen the longest make room. They load again when they are next drawn.</summary>
    private const long MostBytes = 160 << 20;

    /// <summary>Main-thread time a frame for freeing and uploading pages together.</summary>
    private static readonly TimeSpan WorkAFrame = TimeSpan.FromMilliseconds(4);

    private readonly Dictionary<Texture, Entry> _entries = [];
    private readonly List<Entry> _loading = [];
    private readonly Queue<Entry> _dropping = [];
    private int _scene;
    private int _asked;
    private bool _sweepDue;
    private long _frame;
    private long _bytes;
    private bool _missedOne;

    public float Progress => _loading.Count == 0 ? 1 : 1 - ((float)_loading.Count / Math.Max(_asked, _loading.Count));

    /// <summary>The bytes of the pages on the GPU, their smaller levels included, and of those still to be freed.</summary>
    public long Bytes => _bytes + _dropping.Sum(entry => entry.Bytes);

    /// <summary>The frames that were shown with a page still on its way, and so without some picture.</summary>
    public int FramesMissingPages { get; private set; }

    /// <summary>The bytes of the pages decoded and waiting for their upload.</summary>
    public long WaitingBytes => _loading.Where(entry => entry.Decoding is not null).Sum(entry => entry.Bytes);

    public void Keep(Texture texture) => Use(texture);

    public void Prefetch(Texture texture)
    {
        var entry = Use(texture);
        if (entry.Uploaded is null && texture.Bitmap is null && !entry.IsQueued)
        {
            entry.IsQueued = true;
            _loading.Add(entry);
            _asked++;
        }
    }

    public void BeginScene() => (_scene, _asked) = (_scene + 1, _loading.Count);

    public void DropUnused() => _sweepDue = true;

    /// <summary>
    /// The texture's id on the GPU, or 0 while an atlas page is still on its way: a frame never waits for one, and what
    /// is about to be shown has been asked for ahead. A painted texture is sent on the spot.
    /// </summary>
    public uint IdOf(Texture texture)
    {
        var entry = Use(texture);
        if (entry.Uploaded is not { } uploaded)
        {
            if (texture.Bitmap is null)
            {
                Prefetch(texture);
                _missedOne = true;
                return 0;
            }

            uploaded = Upload(entry);
        }

        if (texture is { ChangedRows: var (from, before), Bitmap: { } bitmap })
        {
            Raylib.UpdateTextureRec(uploaded, new Rectangle(0, from, texture.Width, before - from), (void*)bitmap.GetAddress(0, from));
            texture.ChangedRows = null;
        }

        return uploaded.Id;
    }

    /// <summary>Loads at once all that has been asked for, for the first frame, which has no frame before it to stand in.</summary>
    internal void LoadAll()
    {
        _loading.ForEach(entry => entry.Decoding ??= Task.Run(entry.Decode));
        while (_loading.Count > 0)
        {
            Upload(_loading[0]);
        }
    }

    /// <summary>
    /// Draws nothing with a small page of each kind that pages come in: with and without smaller levels, each side a
    /// power of two or not. A software driver builds its drawing code for each kind at the first draw that samples one,
    /// tens of milliseconds on the frame where a scene first shows a page of that kind; here it happens before the first frame.
    /// </summary>
    internal void ReadyEveryKind()
    {
        List<Texture2D> samples = [];
        foreach (var (width, height, mipmaps) in from width in (int[])[8, 6] from height in (int[])[8, 6] from mipmaps in (bool[])[true, false] select (width, height, mipmaps))
        {
            var page = DecodedPage.Clear(width, height, mipmaps);
            var texture = TextureUpload.Upload(page);
            DecodedPage.Free(page);
            Configure(texture);
            samples.Add(texture);
        }

        QuadRenderer.DrawUnseen(samples.Select(texture => texture.Id));
        samples.ForEach(Raylib.UnloadTexture);
    }

    internal void EndFrame(IFrameProbe? probe = null)
    {
        probe?.Enter(FramePhase.FreePages);
        if (_sweepDue)
        {
            _sweepDue = false;
            _entries.Values.Where(entry => entry.Scene != _scene).ToList().ForEach(LetGo);
        }

        if (_bytes > MostBytes)
        {
            foreach (var entry in _entries.Values.Where(entry => entry.Uploaded is not null && entry.Frame != _frame).OrderBy(entry => entry.Frame).ToList())
            {
                LetGo(entry);
                if (_bytes <= MostBytes)
                {
                    break;
                }
            }
        }

        (_frame, FramesMissingPages, _missedOne) = (_frame + 1, FramesMissingPages + (_missedOne ? 1 : 0), false);
        var start = Stopwatch.GetTimestamp();
        while (_dropping.TryPeek(out var entry) && Stopwatch.GetElapsedTime(start) < WorkAFrame)
        {
            Unload(_dropping.Dequeue());
        }

        // Old pages go before new ones come, so that two scenes are never on the GPU at once.
        probe?.Enter(FramePhase.Upload);
        while (_dropping.Count == 0 && _loading is [{ Decoding.IsCompleted: true } next, ..] && Stopwatch.GetElapsedTime(start) < WorkAFrame)
        {
            SendBand(next);
        }

        for (var i = 0; i < Math.Min(_loading.Count, DecodedAhead); i++)
        {
            _loading[i].Decoding ??= Task.Run(_loading[i].Decode);
        }
    }

    /// <summary>Forgets a page. One on the GPU is freed in a later frame, unless it is wanted again by then.</summary>
    private void LetGo(Entry entry)
    {
        _entries.Remove(entry.Source);
        if (entry.IsQueued)
        {
            StopLoading(entry);
        }
        else if (entry.Uploaded is not null)
        {
            _dropping.Enqueue(entry);
            _bytes -= entry.Bytes;
        }
    }

    private void StopLoading(Entry entry)
    {
        _loading.Remove(entry);
        entry.Sending?.Abandon();
        entry.Sending = null;
        entry.Decoding?.ContinueWith(decoded => DecodedPage.Free(decoded.Result), TaskScheduler.Default);
        (entry.Decoding, entry.IsQueued) = (null, false);
    }

    private void Unload(Entry entry)
    {
        if (_entries.TryGetValue(entry.Source, out var again) && again.Uploaded is null)
        {
            StopLoading(again);
            again.Uploaded = entry.Uploaded;
            _bytes += entry.Bytes;
            return;
        }

        Raylib.UnloadTexture(entry.Uploaded!.Value);
    }

    /// <summary>Sends the next band of a decoded page; one that can't go in bands goes whole.</summary>
    private void SendBand(Entry entry)
    {
        var pixels = entry.Decoding!.Result;
        if (entry.Sending is null)
        {
            if (TextureUpload.BeginBanded(pixels) is not { } banded)
            {
                Upload(entry);
                return;
            }

            // Making room for its first level takes a moment of its own: a software driver clears it.
            entry.Sending = banded;
            return;
        }

        entry.Sending.SendBand();
        if (entry.Sending.IsWhole)
        {
            Finish(entry, pixels, entry.Sending.Texture);
        }
    }

    private Texture2D Upload(Entry entry)
    {
        entry.Sending?.Abandon();
        var pixels = entry.Decoding?.Result ?? entry.Decode();
        return Finish(entry, pixels, TextureUpload.Upload(pixels));
    }

    private static void Configure(Texture2D texture)
    {
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);

        // A smaller level is taken only below half size; sooner would blur a 720p window.
        Rlgl.TextureParameters(texture.Id, MipmapBias, -50);
    }

    private Texture2D Finish(Entry entry, Raylib_cs.Image pixels, Texture2D texture)
    {
        DecodedPage.Free(pixels);
        Configure(texture);
        (entry.Uploaded, entry.Decoding, entry.Sending, entry.IsQueued) = (texture, null, null, false);
        _loading.Remove(entry);
        _bytes += entry.Bytes;
        return texture;
    }

    private Entry Use(Texture texture)
    {
        var entry = _entries.GetValueOrDefault(texture) ?? (_entries[texture] = new Entry(texture));
        (entry.Scene, entry.Frame) = (_scene, _frame);
        return entry;
    }

    private sealed class Entry(Texture source)
    {
        public Texture Source => source;

        public bool IsQueued { get; set; }

        public Task<Raylib_cs.Image>? Decoding { get; set; }

        /// <summary>Its bands sent so far, while it goes up; it counts as uploaded only when whole.</summary>
        public TextureUpload.Banded? Sending { get; set; }

        public Texture2D? Uploaded { get; set; }

        /// <summary>When it was last asked for or drawn.</summary>
        public int Scene { get; set; }

        public long Frame { get; set; }

        public long Bytes => (long)source.Width * source.Height * (source.Mipmaps ? 16 : 12) / 3;

        public Raylib_cs.Image Decode() => DecodedPage.Of(source);
    }
}
