// The standard vertices, with the material's colour and the panel's opacity handed on flat.
in vec3 vertexPosition;
in vec2 vertexTexCoord;
in vec3 vertexNormal;
in vec4 vertexColor;

uniform mat4 toWorld;
uniform mat4 toClip;
uniform vec4 _MainTex_Window;
uniform float opacity;
uniform vec4 _Color = vec4(1.0);

out vec2 uv;
out vec4 tint;
// What is the same for every pixel. A software driver reads each value of a uniform in a pixel program as a gather
// for each pixel, so these come flat from the vertices instead.
flat out vec4 paint;
flat out float seen; // the panel's opacity

void main() {
    vec4 world = toWorld * vec4(vertexPosition, 1.0);
    uv = vertexTexCoord * _MainTex_Window.xy + _MainTex_Window.zw;
    tint = vertexColor;
    paint = _Color;
    seen = opacity;
    gl_Position = toClip * world;
}
