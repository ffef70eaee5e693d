/*
 * Checks how queued pointer events become touches and how a button and the list around it share
 * them. Events are put into the host's input first and take effect only as the stage is stepped.
 */
namespace Zorvid.Tests;

public class TouchTests
{
    [Fact]
    public void Two_clicks_that_arrive_in_one_batch_are_two_whole_touches_with_a_frame_between()
    {
        var stage = new Stage(_ => { });
        var input = stage.Host.Input;
        for (int click = 0; click < 2; click++)
        {
            input.Press(0, Vector2.One);
            input.Release(0);
        }

        // The query is lazy: frames are stepped while the assert reads it. The cast to a nullable
        // phase makes a frame without touch give null, and two touches at once would throw.
        var phases = Enumerable.Range(0, 6).Select(_ =>
        {
            stage.Step();
            return input.Touches.Select(touch => (TouchPhase?)touch.Phase).SingleOrDefault();
        });
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, null, TouchPhase.Began, TouchPhase.Ended, null], phases);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(20, 0)]
    public void A_button_in_a_list_is_clicked_by_a_tap_and_scrolled_by_a_drag(float pixels, int expectedClicks)
    {
        ScrollView list = null!;
        int clicks = 0;
        var stage = new Stage(scene =>
        {
            list = ScrollView.On(new Canvas(scene).AddStretched("list"), 4000);
            list.Content.AddStretched("row").Add(new Button()).Clicked += () => clicks++;
        });
        stage.Host.Input.Press(0, new(100, 100));
        stage.Host.Input.Move(0, new(100, 100 + pixels));
        stage.Host.Input.Release(0);
        stage.Step(4);

        // A position below 1 means the list has scrolled from its start. The 20 pixel drag must
        // scroll and cancel the click; the tap must do the opposite.
        Assert.Equal((expectedClicks, pixels > 0), (clicks, list.VerticalPosition < 1));
    }
}
