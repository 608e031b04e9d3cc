// Covers the whole target at the far plane, and gives the direction in which each pixel looks.
#include "daylight.glsl"

in vec3 vertexPosition;

uniform mat4 toWorld;
uniform float time;
uniform float _CloudCover = 0.45;
uniform vec4 _CloudLight = vec4(1.0, 1.0, 1.0, 1.0);
uniform vec4 _CloudShade = vec4(0.7, 0.78, 0.9, 1.0);
uniform vec2 _Wind = vec2(0.0025, 0.0); // maps in a second

out vec3 ray;
// What is the same for every pixel. A software driver reads each value of a uniform in a pixel program as a gather
// for each pixel, so the sky's come flat from its vertices instead.
flat out vec3 zenith;
flat out vec3 horizon;
flat out vec4 sunAndCover; // the sun's colour, and how much of the sky the clouds cover
flat out vec3 toSun;
flat out vec3 cloudLight;
flat out vec3 cloudShade;
flat out vec3 windAndTime;

void main() {
    ray = mat3(toWorld) * vec3(vertexPosition.xy, 1.0);
    zenith = _Zenith.rgb;
    horizon = _Horizon.rgb;
    sunAndCover = vec4(_SunColor.rgb, _CloudCover);
    toSun = _SunDirection;
    cloudLight = _CloudLight.rgb;
    cloudShade = _CloudShade.rgb;
    windAndTime = vec3(_Wind, time);
    gl_Position = vec4(vertexPosition.xy, 1.0, 1.0);
}
