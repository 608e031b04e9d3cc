// The standard vertices, with what a lit surface's pixels share handed on flat.
in vec3 vertexPosition;
in vec2 vertexTexCoord;
in vec3 vertexNormal;
in vec4 vertexColor;

uniform mat4 toWorld;
uniform mat4 normalToWorld;
uniform mat4 toClip;
uniform vec4 _MainTex_Window;
uniform vec3 eye;
uniform vec3 toLight;
uniform vec3 lightColor;
uniform vec3 ambient;
uniform float opacity;
uniform float frontSign;
uniform vec4 _Color = vec4(1.0);
uniform float _Glossiness = 0.35;
uniform vec4 _RimColor = vec4(0.75, 0.9, 1.0, 0.3); // alpha is its strength
uniform vec4 _Emission = vec4(0.0);

out vec3 position;
out vec3 normal;
out vec2 uv;
out vec4 tint;
// What is the same for every pixel. A software driver reads each value of a uniform in a pixel program as a gather
// for each pixel, so a lit surface's come flat from its vertices instead.
flat out vec3 eyeAt;
flat out vec3 towardLight;
flat out vec3 lightAt;
flat out vec3 fillAt;
flat out vec2 opacityAndFront; // the panel's opacity, and which winding is the front
flat out vec4 paint;
flat out float glossiness;
flat out vec4 rim;
flat out vec3 emission;

void main() {
    vec4 world = toWorld * vec4(vertexPosition, 1.0);
    position = world.xyz;
    normal = mat3(normalToWorld) * vertexNormal;
    uv = vertexTexCoord * _MainTex_Window.xy + _MainTex_Window.zw;
    tint = vertexColor;
    eyeAt = eye;
    towardLight = toLight;
    lightAt = lightColor;
    fillAt = ambient;
    opacityAndFront = vec2(opacity, frontSign);
    paint = _Color;
    glossiness = _Glossiness;
    rim = _RimColor;
    emission = _Emission.rgb;
    gl_Position = toClip * world;
}
