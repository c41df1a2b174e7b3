/*
 * Describes the main view, whose picture, overlays and targets depend on the wall being faced,
 * held in the inherited Direction. The constructor registers the walls and a tap area for each
 * close-up. After that GetBaseImage, GetImages and GetTransitableStates each switch on Direction,
 * and GetImages also reads the progress flags in Data. A new close-up needs both an area and an
 * entry in the target list of the same wall.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Content;

/// <summary>The room: four walls to turn between, each with the spots that lead into its close-ups.</summary>
public sealed class Spot01 : StateBase
{
    public Spot01()
    {
        directions.Add(Direction.North);
        directions.Add(Direction.East);
        directions.Add(Direction.South);
        directions.Add(Direction.West);

        // Areas are keyed by wall and close-up, the same values Targets builds for that wall. On
        // the north wall Zoom01 and Zoom05 share x 100 to 123, and Zoom05 and Zoom10 share x 330
        // to 367.
        AddArea(Direction.North, States.Zoom01, 1, 240, 122, 142);
        AddArea(Direction.North, States.Zoom05, 100, 259, 267, 117);
        AddArea(Direction.North, States.Zoom10, 330, 156, 182, 145);
        AddArea(Direction.East, States.Zoom13, 145, 250, 87, 85);
        AddArea(Direction.East, States.Zoom14, 0, 105, 123, 267);
        AddArea(Direction.East, States.Zoom18, 225, 252, 181, 126);
        // Lies wholly inside the Zoom24 area (x 233 to 309 within 156 to 311), so it must come
        // before Zoom24 in the target list or it could not be tapped.
        AddArea(Direction.South, States.Zoom21, 233, 253, 76, 118);
        AddArea(Direction.South, States.Zoom22, 0, 250, 121, 129);
        AddArea(Direction.South, States.Zoom24, 156, 248, 155, 130);
        AddArea(Direction.South, States.Zoom26, 338, 257, 147, 125);
        AddArea(Direction.West, States.Zoom28, 0, 258, 175, 162);
        AddArea(Direction.West, States.Zoom39, 433, 153, 79, 151);
        // Shares x 105 to 175 with Zoom28 and 433 to 449 with Zoom39, so it has to stay behind
        // both in the target list to leave them those strips.
        AddArea(Direction.West, States.Zoom35, 105, 148, 344, 223);
    }

    public override State State => State.Spot01;

    /// <summary>
    /// Any facing other than the four walls falls back to the inherited picture.
    /// </summary>
    public override StateImage GetBaseImage() => Direction switch
    {
        Direction.North => StateImage.Spot01_1,
        Direction.East => StateImage.Spot01_2,
        Direction.South => StateImage.Spot01_3,
        Direction.West => StateImage.Spot01_4,
        _ => base.GetBaseImage(),
    };

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        var data = Data;
        switch (Direction)
        {
            case Direction.North:
                if (data.SolvedPuzzle01) images.Add(Images.Spot01_1A);
                if (data.SolvedPuzzle02) images.Add(Images.Spot01_1B);
                if (data.SolvedPuzzle03) images.Add(Images.Spot01_1C);
                break;
            // With 06, 07 and 08 solved and OpenHole false, the pictures added are 2C, then 2D.
            case Direction.East:
                // One picture shows both puzzles solved; the two single ones never stack.
                if (data.SolvedPuzzle06 && data.SolvedPuzzle07) images.Add(Images.Spot01_2C);
                else if (data.SolvedPuzzle06) images.Add(Images.Spot01_2A);
                else if (data.SolvedPuzzle07) images.Add(Images.Spot01_2B);
                if (data.SolvedPuzzle08) images.Add(Images.Spot01_2D);
                if (data.OpenHole) images.Add(Images.Spot01_2E);
                break;
            case Direction.South:
                if (data.OpenBlind) images.Add(Images.Spot01_3A);
                break;
            case Direction.West:
                if (data.SolvedPuzzle11) images.Add(Images.Spot01_4A);
                break;
        }
        return images;
    }

    // Listed in the order taps try them: the smaller spot of an overlapping pair comes first.
    public override OrderedSet<DirectionalState> GetTransitableStates() => Direction switch
    {
        Direction.North => Targets(States.Zoom01, States.Zoom05, States.Zoom10),
        Direction.East => Targets(States.Zoom13, States.Zoom14, States.Zoom18),
        Direction.South => Targets(States.Zoom21, States.Zoom22, States.Zoom24, States.Zoom26),
        Direction.West => Targets(States.Zoom28, States.Zoom39, States.Zoom35),
        _ => [],
    };

    /// <summary>
    /// Stamps the current facing on each close-up and keeps the order given, so the caller must
    /// list only close-ups whose area is registered for that wall.
    /// </summary>
    OrderedSet<DirectionalState> Targets(params State[] closeUps) =>
        new(closeUps.Select(closeUp => new DirectionalState(Direction, closeUp, 0)));

    /// <summary>
    /// Takes the wall as an argument because the constructor registers all four, whatever the
    /// current facing.
    /// </summary>
    void AddArea(Direction wall, State closeUp, int x, int y, int width, int height) =>
        tapAreas.Add(new DirectionalState(wall, closeUp, 0), new TapArea(x, y, width, height));

    public static class Images
    {
        public const StateImage Spot01_1A = StateImage.Spot01_1A;
        public const StateImage Spot01_1B = StateImage.Spot01_1B;
        public const StateImage Spot01_1C = StateImage.Spot01_1C;
        public const StateImage Spot01_2A = StateImage.Spot01_2A;
        public const StateImage Spot01_2B = StateImage.Spot01_2B;
        public const StateImage Spot01_2C = StateImage.Spot01_2C;
        public const StateImage Spot01_2D = StateImage.Spot01_2D;
        public const StateImage Spot01_2E = StateImage.Spot01_2E;
        public const StateImage Spot01_3A = StateImage.Spot01_3A;
        public const StateImage Spot01_4A = StateImage.Spot01_4A;
    }

    public static class States
    {
        public const State Spot01 = State.Spot01;
        public const State Zoom01 = State.Zoom01;
        public const State Zoom05 = State.Zoom05;
        public const State Zoom10 = State.Zoom10;
        public const State Zoom13 = State.Zoom13;
        public const State Zoom14 = State.Zoom14;
        public const State Zoom18 = State.Zoom18;
        public const State Zoom21 = State.Zoom21;
        public const State Zoom22 = State.Zoom22;
        public const State Zoom24 = State.Zoom24;
        public const State Zoom26 = State.Zoom26;
        public const State Zoom28 = State.Zoom28;
        public const State Zoom35 = State.Zoom35;
        public const State Zoom39 = State.Zoom39;
    }
}
