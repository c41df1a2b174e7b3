using System.Diagnostics;
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine;

/// <summary>Saved progress on disk: one flush of a full save, and a new game started over a full save.</summary>
static class SaveBench
{
    public static void Run(int iterations)
    {
        var folder = Directory.CreateTempSubdirectory("mewlark-bench-save-");
        try
        {
            var store = new KeyValueStore(folder.FullName);
            var data = new DataModel(store, Language.English);
            Fill(data);
            Console.WriteLine($"file: {store.FilePath}, {new FileInfo(store.FilePath).Length} bytes");

            // A flush writes only when something changed, so the memo slot alternates to make every Save rewrite the file.
            Measure("flush of the full progress (Save)", iterations, i => { data.MemoIndex = i % 2; data.Save(); }, prepare: null);
            // The worst case: every flag and input goes back to its default through its own setter, in one write.
            Measure("new game over a full save (Initialize + Save)", Math.Max(1, iterations / 10), _ => { data.Initialize(); data.Save(); },
                prepare: () => Fill(data));
            // Nothing to reset but the position, the memos and the inventory: one flush, by Save.
            Measure("new game over a new game (Initialize + Save)", iterations, _ => { data.Initialize(); data.Save(); },
                prepare: () => data.CurrentSubImages = [StateImage.Zoom01]);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static void Measure(string name, int iterations, Action<int> act, Action? prepare)
    {
        for (var i = 0; i < Math.Min(50, iterations); i++)
        {
            prepare?.Invoke();
            act(i);
        }
        var total = TimeSpan.Zero;
        for (var i = 0; i < iterations; i++)
        {
            prepare?.Invoke();
            var start = Stopwatch.GetTimestamp();
            act(i);
            total += Stopwatch.GetElapsedTime(start);
        }
        Console.WriteLine($"{name}: mean {total.TotalMilliseconds / iterations:F3} ms over {iterations}");
    }

    // Every stored value away from its default.
    static void Fill(DataModel data)
    {
        foreach (var property in typeof(DataModel).GetProperties())
        {
            if (property.PropertyType == typeof(bool) && property.CanWrite)
                property.SetValue(data, true);
            else if (property.PropertyType == typeof(int[]))
                property.SetValue(data, Enumerable.Repeat(1, ((int[])property.GetValue(data)!).Length).ToArray());
        }
        data.Language = Language.Japanese;
        data.CurrentState = State.Zoom15;
        data.CurrentDirection = Direction.None;
        data.CurrentSubImages = [StateImage.Zoom15A, StateImage.Zoom15B, StateImage.Zoom15C];
        data.MemoIndex = 0;
        data.Memos = [.. Enumerable.Range(0, 7).Select(_ => new List<StateImage> { StateImage.Spot01_2, StateImage.Spot01_2A, StateImage.Spot01_2B })];
        data.Items = [Item.Ear, Item.Muzzle, Item.Whisker, Item.BlueBar, Item.RedBar, Item.WhiteBar, Item.Barr];
        data.UnlockHints = [.. Enum.GetValues<HintImage>().Where(hint => hint != HintImage.None)];
        data.ConfirmHints = [LocalizeResource.HintPuzzle01, LocalizeResource.HintScope, LocalizeResource.HintBlind];
        data.StateHistories.Clear();
        data.DirectionHistories.Clear();
        foreach (var state in new[] { State.Spot01, State.Zoom14, State.Zoom15 })
        {
            data.StateHistories.Push(state);
            data.DirectionHistories.Push(state == State.Spot01 ? Direction.South : Direction.None);
        }
        data.SaveHistories();
        data.IsPersonalizable = true;
        data.Save();
    }
}
