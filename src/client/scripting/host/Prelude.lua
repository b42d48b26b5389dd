-- Runs once in every new script state, before any game module, with the debug library still open. It keeps what it
-- needs of that library in locals and leaves scripts only the safe base. Host functions never raise an error
-- themselves (an error raised across the host's frames would bring the process down): they answer true and their
-- results, or false and a message, and the wrappers below raise on the script's side.
local host = ...
local sethook = debug.sethook
local error, type, select, tostring, rawget = error, type, select, tostring, rawget
local pack, unpack = table.pack, table.unpack
local rawpcall, rawxpcall, rawload, rawsetmetatable = pcall, xpcall, load, setmetatable
local cocreate, coresume = coroutine.create, coroutine.resume
local over = host.over
local BUDGET = "the script ran past its budget"
local STEP = 1000

local function hook()
  if over() then
    error(BUDGET, 0)
  end
end
sethook(hook, "", STEP)

-- Every coroutine gets the budget too: a new thread does not inherit a hook function.
local function create(f)
  local co = cocreate(f)
  sethook(co, hook, "", STEP)
  return co
end
coroutine.create = create
coroutine.wrap = function(f)
  local co = create(f)
  return function(...)
    local r = pack(coresume(co, ...))
    if not r[1] then
      error(r[2], 2)
    end
    return unpack(r, 2, r.n)
  end
end

-- Once the budget is spent, nothing may catch that and go on.
local function settle(r)
  if over() then
    error(BUDGET, 0)
  end
  return unpack(r, 1, r.n)
end
local coclose = coroutine.close
coroutine.resume = function(...)
  return settle(pack(coresume(...)))
end
coroutine.close = function(...)
  return settle(pack(coclose(...)))
end
pcall = function(...)
  return settle(pack(rawpcall(...)))
end
-- An error raised by the budget's hook reaches the handler while hooks are off, so a spent budget skips it.
xpcall = function(f, handler, ...)
  local function handle(message)
    if over() then
      return message
    end
    return handler(message)
  end
  return settle(pack(rawxpcall(f, handle, ...)))
end

-- Finalizers run with hooks off, so an endless one could never be stopped.
setmetatable = function(t, mt)
  if type(mt) == "table" and rawget(mt, "__gc") ~= nil then
    error("finalizers are not allowed", 2)
  end
  return rawsetmetatable(t, mt)
end

-- Text only, never bytecode.
load = function(chunk, name, _, ...)
  if type(chunk) ~= "string" then
    error("only text can be loaded", 2)
  end
  if select("#", ...) > 0 then
    return rawload(chunk, name, "t", (...))
  end
  return rawload(chunk, name, "t")
end

-- A pattern is matched in one go, outside the budget's reach, and backtracking can take time that grows as the text's
-- length to the power of the pattern's repetitions. Refuse what could take too long.
local function repetitions(p)
  local count, i, n = 0, 1, #p
  while i <= n do
    local c = p:sub(i, i)
    if c == "%" then
      local d = p:sub(i + 1, i + 1)
      i = i + 2
      if d == "b" then
        i = i + 2
      end
    elseif c == "[" then
      i = i + 1
      if p:sub(i, i) == "^" then
        i = i + 1
      end
      if p:sub(i, i) == "]" then
        i = i + 1
      end
      while i <= n and p:sub(i, i) ~= "]" do
        i = i + (p:sub(i, i) == "%" and 2 or 1)
      end
      i = i + 1
    else
      if c == "*" or c == "+" or c == "-" then
        count = count + 1
      end
      i = i + 1
    end
  end
  return count
end
local function guarded(name)
  local f = string[name]
  string[name] = function(s, p, init, plain)
    if type(p) == "string" and (type(s) == "string" or type(s) == "number") and not (name == "find" and plain) then
      local length = #tostring(s) + 1
      if length ^ (repetitions(p) + 1) > 2e8 then
        error("the pattern could take too long on this text", 2)
      end
    end
    return f(s, p, init, plain)
  end
end
for _, name in ipairs({ "find", "match", "gmatch", "gsub" }) do
  guarded(name)
end
string.dump = nil
local mt = getmetatable("")
mt.__metatable = false

local rawcollect = collectgarbage
collectgarbage = function(option)
  if option == nil or option == "collect" or option == "count" or option == "step" or option == "isrunning" then
    return rawcollect(option)
  end
  error("collectgarbage '" .. tostring(option) .. "' is not allowed", 2)
end

print = function(...)
  local parts = pack(...)
  for i = 1, parts.n do
    parts[i] = tostring(parts[i])
  end
  host.print(table.concat(parts, "\t", 1, parts.n))
end

-- Modules come only from the game's own folder, as text.
local loaded = {}
local source = host.module
require = function(name)
  if type(name) ~= "string" then
    error("a module is named by a text", 2)
  end
  local done = loaded[name]
  if done ~= nil then
    return done
  end
  local ok, text, path = source(name)
  if not ok then
    error(text, 2)
  end
  local chunk, problem = rawload(text, "@" .. path, "t")
  if not chunk then
    error(problem, 2)
  end
  local result = chunk(name, path)
  if result == nil then
    result = true
  end
  loaded[name] = result
  return result
end

-- Host functions, raised on this side.
local function check(ok, ...)
  if not ok then
    error((...), 3)
  end
  return ...
end
local function wrap(f)
  return function(...)
    return check(f(...))
  end
end
local api = {}
for group, functions in pairs(host.api) do
  local t = {}
  for name, f in pairs(functions) do
    t[name] = wrap(f)
  end
  api[group] = t
  _G[group] = t
end

debug, io, os, package, dofile, loadfile, warn = nil, nil, nil, nil, nil, nil, nil
