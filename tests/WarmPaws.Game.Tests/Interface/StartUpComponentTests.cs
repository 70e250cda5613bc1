/*
 * Checks two pieces that matter while the game starts: the options menu with its privacy button,
 * and the node that waits for expansion data. The first test builds a small canvas by hand on top
 * of the booted game, while the second runs a bare TestApp with its own resource library, so that
 * it decides when the data appears.
 */
using WarmPaws.Content.Widgets;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Engine.Platform;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Interface;

namespace WarmPaws.Tests.Interface;

public sealed class StartUpComponentTests : PlayTest
{
    [Fact]
    public void ThePrivacyButtonSlidesIntoPlaceAndOpensTheChinesePolicy()
    {
        var addresses = new WebAddresses
        {
            PrivacyPolicy = "https://example.org/en",
            PrivacyPolicyChinese = "https://example.org/zh",
        };
        var device = new SimulatedDevice { Addresses = addresses };
        Boot(new DriverOptions { Device = device }).ToStartMenu();
        var button = new UiNode("Privacy").Sized(100).Moved(0, 50);
        var version = Ui.Caption();
        var ui = new OptionsMenuUI { objStartButton = button, objVersion = version };
        // Added after the ui is made, because the ui needs the button and the button's handler
        // needs the ui.
        button.Add(new Button(() => ui.OnClick(button)));
        Scenes.Add(Canvas.Create("Legal", 5).With(new OptionsMenu { ui = ui }, ui).Holding(button, version));

        var presses = 0;
        Assert.True(OptionsMenu.Init(() => presses++));
        OptionsMenu.SetState(OptionsMenu.State.start);
        ExpectComplaint("Config: SetState - start");
        Player.Wait(0.25f);
        // After a quarter of a second the button is still on its way, near -50. It comes to rest
        // at 50, where it was first put, which is checked after the tap.
        Assert.Equal(-50, button.AnchoredPosition.Y, tolerance: 10f);

        Player.Tap("Legal/Privacy");
        Assert.Equal((50, 1), (button.AnchoredPosition.Y, presses));
        // Both policies have an address, so this shows that the Chinese one was chosen.
        Assert.Equal([addresses.PrivacyPolicyChinese], device.Opened);
    }

    [Fact]
    public void WhatNeedsTheExpansionDataIsMadeOnceItIsThere()
    {
        // Kept in hand so that the test can add the awaited resource while the app is running.
        var resources = new ResourceLibrary();
        using var app = new TestApp(new AppSetup { Resources = resources });
        Scenes.Add(new Node("Waiting").With(new WaitingForObb(null, new Template("Made", () => new Node("Made")))));

        app.Run(2.5f);
        Assert.Null(Scenes.Find("Made"));

        resources.Add("test", () => "here");
        app.Run(3);
        // The list is the whole scene, so the waiting node must be gone as well once it has made
        // its template.
        Assert.Equal(["Made"], Scenes.AllNodes().Select(node => node.Name));
    }
}
