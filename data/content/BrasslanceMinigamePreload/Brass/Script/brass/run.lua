local Run = {
  playing = false,
  gems = 0,
  clock = 0,
  falls = 0,
  checkpoint = "start",
  taken = {},
  talked = {},
}

local GEM = 150
local PAR_SECONDS = 120
local SECOND_BONUS = 10
local FALL_PENALTY = 50
local PUSH = 9
local FLOOR = 4

-- What the herald and the winder say, by their number.
local TALKS = { [1] = "Brass/Talk_Herald", [2] = "Brass/Talk_Winder" }

function Run.awake()
  hud.gems(0)
  hud.time(0)
end

function Run.begin()
  Run.playing, Run.gems, Run.clock, Run.falls = true, 0, 0, 0
  Run.checkpoint, Run.taken, Run.talked = "start", {}, {}
  ball.reset("start")
  world.reset()
  hud.gems(0)
  hud.time(0)
end

local function score()
  local bonus = math.max(0, PAR_SECONDS - math.floor(Run.clock)) * SECOND_BONUS
  return math.max(0, Run.gems * GEM + bonus - Run.falls * FALL_PENALTY)
end

local function back(why)
  Run.falls = Run.falls + 1
  ball.reset(Run.checkpoint)
  game.sound(why == "monster" and "brassBump" or "brassFall")
  game.say(why == "monster" and "Brass/Caught" or "Brass/Fell")
end

function Run.talk(npc)
  local line = TALKS[npc]
  if line and Run.playing then
    ui.talk(line)
    if not Run.talked[npc] then
      Run.talked[npc] = true
      game.sound("brassTalk")
    end
  end
end

function Run.post(message, data, trigger)
  if not Run.playing then
    return
  end
  if message == "gem" then
    if not Run.taken[data] then
      Run.taken[data] = true
      Run.gems = Run.gems + 1
      hud.gems(Run.gems)
      world.takeGem(data)
      game.sound("brassGem")
    end
  elseif message == "monster" then
    back("monster")
  elseif message == "checkpoint" then
    if Run.checkpoint ~= data then
      Run.checkpoint = data
      game.say("Brass/Checkpoint")
      game.sound("brassCheck")
    end
  elseif message == "talk" then
    Run.talk(tonumber(data))
  elseif message == "quiet" then
    ui.hideTalk()
  elseif message == "goal" then
    Run.playing = false
    game.sound("brassGoal")
    game.finish(score(), Run.gems)
  end
end

function Run.update(seconds)
  if not Run.playing then
    return
  end
  Run.clock = Run.clock + seconds
  hud.time(Run.clock)
  local x, z = input.axis()
  if x ~= 0 or z ~= 0 then
    ball.push(x * PUSH, z * PUSH)
  end
  if ball.height() < FLOOR then
    back("fall")
  end
end

return Run
