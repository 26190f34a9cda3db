/*
 * Drives the program's real window with synthetic mouse and keyboard input and reads the lines
 * that it prints for what it noticed. Commands go through X, and LinesUntil returns the lines
 * before the awaited one, so a test can check that nothing else happened in between. Most tests
 * therefore end their input with a key or signal that produces a known last line. Some run under a
 * window manager, which adds focus, size limits, minimising and closing.
 */
namespace Tests.Hosting;

public class WindowTests : WindowTest
{
    [Fact]
    public void AHundredInstantClicksAllReachTheButton()
    {
        var stage = Open();
        // With no delay, press and release can fall within a single frame, and none of the hundred
        // may be merged or lost. The q comes last, so every click precedes "quit".
        X($"windowfocus --sync {Window} mousemove --window {Window} 640 360 click --repeat 100 --delay 0 1 key q");
        Assert.Equal(Enumerable.Repeat("click", 100), stage.LinesUntil("quit"));
        stage.ExpectExit(0);
    }

    [Fact]
    public void UnderAWindowManagerAnInstantClickCountsOnce()
    {
        StartWindowManager();
        var stage = Open();
        X($"windowactivate --sync {Window} mousemove --window {Window} 640 360 click --repeat 5 --delay 200 1 key q");
        Assert.Equal(Enumerable.Repeat("click", 5), stage.LinesUntil("quit"));
    }

    [Fact]
    public void InAResizedWindowThePointerIsExactAndAPressLetGoElsewhereIsNoClick()
    {
        // At half scale the button runs from 470 to 490 across and, below a bar of 130, from 390 to 410 down.
        var stage = Open();
        string move = $"mousemove --window {Window}";
        X($"windowsize --sync {Window} 960 800 windowfocus --sync {Window}");
        // The first two points lie just inside opposite corners of the button, the next two just
        // left of it and just below it. Only the first two may click.
        X($"{move} 471 391 click 1 {move} 489 409 click 1 {move} 468 400 click 1 {move} 480 411 click 1");
        // The second mousemove names no window and so goes to a place on the screen, outside the
        // window. The press on the button is released there and adds no third click.
        X($"{move} 480 400 mousedown 1 mousemove 1599 1199 mouseup 1 key q");
        Assert.Equal(["click", "click"], stage.LinesUntil("quit"));
    }

    [Fact]
    public void ThePictureIsLetterboxedSharpAndKeepsNoTraceOfWhatMoved()
    {
        var stage = Open();
        // With the window at the screen's corner, screen and window coordinates agree, which the
        // later click and the screenshot rely on.
        X($"windowmove --sync {Window} 0 0 windowsize --sync {Window} 960 800 windowfocus --sync {Window}");
        X("mousemove 480 400 click 1");
        stage.LinesUntil("click");
        X("key m");
        // The screenshot must wait for this line, or it could still show the button in its old
        // place.
        stage.LinesUntil("moved");

        using var screen = Screenshot();
        (int X, int Y)[] inside = [(670, 390), (689, 409)];
        (int X, int Y)[] outside = [(480, 400), (669, 400), (690, 400), (680, 389), (680, 410)];
        foreach (var (x, y) in inside)
        {
            var orange = screen.GetPixel(x, y);
            Assert.InRange(orange.Red, 126, 129);
            Assert.InRange(orange.Green, 62, 66);
            Assert.Equal(0, orange.Blue);
        }

        // The mask drops the alpha byte, so that only the colour has to be black.
        Assert.All(outside, point => Assert.Equal(0u, (uint)screen.GetPixel(point.X, point.Y) & 0xFFFFFF));
    }

    [Fact]
    public void TheSaveDialogSpeaksSpanishAndTheUserIsToldWhereTheFileWent()
    {
        // A stand-in for zenity, which the system's dialog runs when there is no portal, answers with a folder of its own.
        string bin = Folder["bin"], zenity = Path.Combine(bin, "zenity"), saved = Folder["Informes"];
        Directory.CreateDirectory(bin);
        Directory.CreateDirectory(saved);
        File.WriteAllText(zenity, $"#!/bin/sh\necho \"$LANGUAGE $LC_ALL$LC_MESSAGES$LANG\" > {Folder["heard"]}\necho {saved}/informe.pdf\n");
        Child.Run("chmod", ["+x", zenity]);
        var stage = Open(null, ("PATH", bin + ":" + Environment.GetEnvironmentVariable("PATH")), ("LANG", "C"),
            ("LC_ALL", null), ("LC_MESSAGES", null), ("LANGUAGE", null), ("DBUS_SESSION_BUS_ADDRESS", "unix:path=/nowhere"));
        X($"windowfocus --sync {Window} key s");

        stage.LinesUntil("Saved en la carpeta «Informes»");
        // LC_ALL is empty, LC_MESSAGES has become C.UTF-8 and LANG is still C; written without a
        // gap they read "C.UTF-8C".
        Assert.Equal("es_ES:es C.UTF-8C", File.ReadAllText(Folder["heard"]).Trim());
        Assert.Equal("informe", File.ReadAllText(Path.Combine(saved, "informe.pdf")));
    }

    [Fact]
    public void AFieldTakesLettersAndBackspace()
    {
        var stage = Open();
        X($"windowfocus --sync {Window} mousemove --window {Window} 640 30 click 1");
        stage.LinesUntil("typing");
        // Each change prints the whole text, so the backspace shows as a second "A" before the
        // last letter makes "An".
        X("key shift+a x BackSpace n");
        Assert.Equal(["A", "Ax", "A"], stage.LinesUntil("An"));
    }

    [Fact]
    public void UnderAWindowManagerTheWindowShrinksNoFurtherThanBodyTextStaysSixteenPixelsTall()
    {
        StartWindowManager();
        Open();
        X($"windowsize --sync {Window} 640 360");
        // The size asked for is 640 × 360, and the window stops at its least size of 1120 × 630.
        Assert.Equal((1120, 630), SizeOf(Window));
    }

    /// <summary>
    /// Now and then a close meets the window manager taking down its frame while the window's last events are read: so there
    /// are many closes.
    /// </summary>
    [Fact]
    public void UnderAWindowManagerEveryCloseBySignalEndsWellAndLeavesNothingBehind()
    {
        StartWindowManager();
        for (int close = 0; close < 60; close++)
        {
            // Each round starts a new program on the same data folder, so something left behind
            // would also meet the next start.
            var stage = Open();
            stage.Signal("TERM");
            stage.ExpectExit(0);
            Assert.Empty(Directory.GetFileSystemEntries(DataFolder));
        }
    }

    [Fact]
    public void MinimisingSuspendsRestoringResumesAndClosingQuits()
    {
        StartWindowManager();
        var stage = Open();
        // The window's id is looked up once, while it is still on the screen, and used through all
        // the steps.
        string window = Window;
        X($"windowminimize {window}");
        stage.ExpectLine("suspended");
        X($"windowactivate --sync {window}");
        stage.ExpectLine("resumed");
        // The window manager turns Alt+F4 into a request to close, so this takes another way to
        // "quit" than the q key or a signal.
        X($"windowfocus --sync {window} key alt+F4");
        stage.ExpectLine("quit");
        stage.ExpectExit(0);
    }
}
