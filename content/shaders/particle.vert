// The standard vertices, with a particle's material values and the panel's opacity handed on flat.
in vec3 vertexPosition;
in vec2 vertexTexCoord;
in vec3 vertexNormal;
in vec4 vertexColor;

uniform mat4 toWorld;
uniform mat4 toClip;
uniform vec4 _MainTex_Window;
uniform float opacity;
uniform vec4 _Color = vec4(1.0);
uniform float _Softness = 0.5; // the share of the radius over which an edge fades

out vec2 uv;
out vec4 tint;
// What is the same for every pixel. A software driver reads each value of a uniform in a pixel program as a gather
// for each pixel, so a particle's come flat from its vertices instead.
flat out vec4 paint;
flat out vec2 softnessAndOpacity;

void main() {
    vec4 world = toWorld * vec4(vertexPosition, 1.0);
    uv = vertexTexCoord * _MainTex_Window.xy + _MainTex_Window.zw;
    tint = vertexColor;
    paint = _Color;
    softnessAndOpacity = vec2(_Softness, opacity);
    gl_Position = toClip * world;
}
