// With a dip, the water is a stage set: it ends where the eye sees it that far below the true horizon, and is shaded
// as if it lay tilted by that angle and ran on for ever.
#include "daylight.glsl"

in vec3 vertexPosition;

uniform mat4 toWorld;
uniform mat4 toClip;
uniform vec3 eye;
uniform float _Dip = 0.0; // radians
uniform vec4 _Shallow = vec4(0.0, 0.63, 0.66, 1.0); // seen from above
uniform vec4 _Deep = vec4(0.02, 0.33, 0.66, 1.0); // seen from afar
uniform vec4 _Bed = vec4(0.0); // what lies behind water that blends
uniform vec4 _Color = vec4(1.0);
uniform float _Hue = 0.0; // degrees
uniform float _Saturation = 1.0;
uniform float _Value = 1.0;
uniform float _Mirror = 0.0; // 1 mirrors _ReflectionTex, 0 the open sky
uniform float _RefRate = 0.85;
uniform float _Distortion = 1.0; // how steep the waves are
uniform float _Glitter = 1.0;
uniform float _Clarity = 0.0; // how much shows through from above, if the material blends
uniform float _Foam = 0.0;
uniform float time;

out vec3 ray;
out vec3 onScreen;
flat out float eyeHeight;
flat out vec3 shallow;
flat out vec3 deep;
flat out vec3 bed;
// What is the same for every pixel. A software driver reads each value of a uniform in a pixel program as a gather
// for each pixel, so the water's come flat from its few vertices instead.
flat out vec4 eyeAndTime; // the eye's x and z, the time, and how steep the waves are
flat out vec3 zenith;
flat out vec3 horizon;
flat out vec3 toSun;
flat out vec3 looks; // _Mirror, _RefRate and _Clarity
flat out vec3 sheen; // the sky's light that ripples catch
flat out vec3 glint; // the sun's light on sparks
flat out vec3 foamColor;

vec3 adjusted(vec3 color) {
    const vec3 greyAxis = vec3(0.57735);
    vec3 grey = greyAxis * dot(greyAxis, color);
    vec3 turned = (color - grey) * cos(radians(_Hue)) + cross(greyAxis, color) * sin(radians(_Hue));
    vec3 own = (grey + turned * _Saturation) * _Value * mix(vec3(1.0), _Color.rgb, 0.3);
    return own + (_Zenith.rgb * 0.3 + _Horizon.rgb * 0.1) * max(1.0 - _Value, 0.0); // dark water takes on the sky's colour
}

void main() {
    vec4 world = toWorld * vec4(vertexPosition, 1.0);
    eyeHeight = max(eye.y - world.y, 0.1);
    if (_Dip > 0.0) {
        world.xz = eye.xz + sign(world.xz) * eyeHeight / tan(_Dip) * vec2(4.0, 1.0);
        eyeHeight *= 0.75;
    }
    eyeHeight = max(eyeHeight, 2.6); // from lower down the waves would look coarse
    vec3 look = world.xyz - eye;
    ray = vec3(look.x, look.y * cos(_Dip) + look.z * sin(_Dip), look.z * cos(_Dip) - look.y * sin(_Dip));
    shallow = adjusted(_Shallow.rgb);
    deep = adjusted(_Deep.rgb);
    bed = _Bed.rgb * _Value;
    eyeAndTime = vec4(eye.xz, time, _Distortion);
    zenith = _Zenith.rgb;
    horizon = _Horizon.rgb;
    toSun = _SunDirection;
    looks = vec3(_Mirror, _RefRate, _Clarity);
    sheen = _Horizon.rgb * 0.7 + 0.08;
    glint = _SunColor.rgb * _Glitter;
    foamColor = (_Horizon.rgb * 0.5 + 0.12) * _Foam;
    gl_Position = toClip * world;
    onScreen = gl_Position.xyw;
}
