/*
 * Checks the line of dots, the booster markers and the rules for when a press ends in a shot. Rig
 * turns angles and cells into touch points, and an aim lasts while the press is held, until
 * Release fires it or lets it lapse. Several tests therefore stop between the two to look at the
 * dots or markers.
 */
using PrismDrift.Board;
using PrismDrift.Puzzle;

namespace PrismDrift.Tests.Puzzle;

public sealed class AimTests : PuzzleTest
{
    [Fact]
    public void A_second_click_on_the_same_spot_aims_and_fires_again()
    {
        Rig.Play(Level("R G", shots: "RGRG"));
        Rig.Shoot(90);
        Rig.AimAt(90);
        Assert.True(Puzzle.Dots.IsVisible);

        Game.Release();
        Game.Run(1);
        Assert.Equal(2, Puzzle.MoveCount);
    }

    [Fact]
    public void A_press_that_begins_on_a_button_or_ends_below_the_field_fires_nothing()
    {
        Play("R G");
        var (field, button) = (Rig.TouchPoint(60), Game.ScreenPointOf(Rig.BoosterButton(BubbleType.Bomb)));
        Game.Press(button);
        Game.MoveTo(field);
        // A press that began on a button does not become an aim when it moves onto the field.
        Assert.False(Puzzle.Dots.IsVisible);
        Game.Release();

        Game.Press(field);
        // The other way round, a proper aim is called off once it is dragged down to the buttons.
        Game.MoveTo(button);
        Assert.False(Puzzle.Dots.IsVisible);
        Game.Release();

        // While the curtain is active, even a complete click on the field is ignored.
        Puzzle.playCurtain.SetActive(true);
        Rig.Fire(60);
        Puzzle.playCurtain.SetActive(false);
        Game.Run(1);
        // All 20 moves are left, and neither drag counted as a click that arms the bomb.
        Assert.Equal((20, BubbleType.Normal), (Puzzle.RemainCount, Puzzle.CurrentItemType()));
    }

    /// <summary>
    /// The limits are 10 and 170 degrees. A touch just below the horizontal takes the limit on its
    /// own side, so -175 gives 170, while one steeply downwards, such as -100, gives straight up.
    /// </summary>
    [Theory]
    [InlineData(5, 10)]
    [InlineData(-5, 10)]
    [InlineData(-175, 170)]
    [InlineData(-100, 90)]
    [InlineData(133, 133)]
    public void The_aim_stays_between_its_limits(float touch, float expected)
    {
        Puzzle.aim.SetShooterDirection(Vectors.FromAngle(touch).WithZ(0), Vector3.Zero);
        Assert.Equal(expected, Puzzle.aim.shooterDirection.XY().Angle(), 0.01);
    }

    [Fact]
    public void Dots_rebound_from_a_wall_and_the_shot_follows_them_to_the_ceiling()
    {
        Play("R");
        Rig.AimAt(50);
        var dots = Puzzle.Dots.Shown.Select(dot => dot.Node.Position).ToList();
        Assert.Equal(Coordinate.Geometry.WallX, dots.Max(dot => dot.X), 0.001);
        // The spacing is measured on the last pair, because two dots on either side of the bend
        // would be closer together.
        Assert.Equal(2f / 3, Vector3.Distance(dots[^2], dots[^1]), 0.001);
        Assert.All(Puzzle.Dots.Shown, dot => Assert.Equal("direction_red", dot.Sprite!.Name));

        Game.Release();
        Game.Run(1);
        AssertBoard("R . . . . R");
    }

    [Fact]
    public void A_firecrackers_dots_pass_over_bubbles_and_stop_at_the_wall()
    {
        Play(". . . . . R \n" + string.Concat(Enumerable.Repeat(". . . . . R R R R R \n", 8)));
        Arm(BubbleType.Firecracker);
        Rig.AimAt(62);
        var last = Puzzle.Dots.Shown.Last().Node.Position;
        Assert.InRange(last.X, 4, Coordinate.Geometry.WallX - 0.01f);
        Assert.True(last.Y > Rig.Grid.Get(9, 5)!.Node.Position.Y);
    }

    [Theory]
    [InlineData(BubbleType.LineBurster, 12, 0)]
    [InlineData(BubbleType.Bomb, 16, 4)]
    [InlineData(BubbleType.Rainbow, 5, 5)]
    public void A_booster_marks_its_area_until_it_is_let_go(BubbleType booster, int markers, int onBubbles)
    {
        // The target is the empty cell beneath a green and a red. The rainbow marks the three
        // greens and two reds that join there, while none of the line burster's 12 markers meets a
        // bubble.
        Play("B . . G G G R R B");
        Arm(booster);
        Rig.AimAt(Rig.AngleTo(5, 1));
        Assert.Equal(
            (markers, onBubbles), (Puzzle.Markers.Shown.Count, Puzzle.Markers.Shown.Count(marker => marker.MarksBubble)));

        Game.Release();
        Assert.False(Game.IsShowing<GuideArea>());
    }

    /// <summary>
    /// With (0, 0) both ends of the line and the point coincide, where dividing by the line's
    /// length would give NaN instead of 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 0)]
    [InlineData(3, 4)]
    public void A_point_exactly_on_the_line_is_no_distance_from_it(float x, float y)
    {
        var direction = new Vector3(x, y, 0);
        Assert.Equal(
            0, BlastAreas.CalcDistance(Vector3.One, Vector3.One + direction * 20, Vector3.One + direction * 0.37f), 0.0001);
    }
}
